namespace Nightfold.Game;

/// <summary>Shows another text on a label for as long as a condition holds, and its own text again once it no longer does.</summary>
public sealed class TextWhile(LocalizedText text, Func<bool> condition, string otherTextID) : Component
{
    private string? ownTextID;

    // From the first frame it shows, or the label would flash the wrong line.
    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        ownTextID ??= text.textID;
        string wanted = condition() ? otherTextID : ownTextID;
        if (text.textID == wanted)
            return;

        text.textID = wanted;
        text.ResetText();
    }
}
