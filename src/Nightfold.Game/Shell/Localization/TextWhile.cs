namespace Nightfold.Game;

/// <summary>
/// Shows another text on a label for as long as its condition holds, the first of them that does, and the label's own text
/// again once none does.
/// </summary>
public sealed class TextWhile(LocalizedText text, params (Func<bool> Holds, string TextID)[] others) : Component
{
    private string? ownTextID;

    // From the first frame it shows, or the label would flash the wrong line.
    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        ownTextID ??= text.textID;
        string wanted = Array.Find(others, other => other.Holds()).TextID ?? ownTextID;
        if (text.textID == wanted)
            return;

        text.textID = wanted;
        text.ResetText();
    }
}
