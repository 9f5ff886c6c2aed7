namespace Nightfold.Game;

/// <summary>Moves a hint on to what comes next once its first half is done, so that it never asks for what is already done.</summary>
public sealed class NextStep(LocalizedText text, Func<bool> done, string nextTextID) : Component
{
    protected override void OnUpdate()
    {
        if (text.textID == nextTextID || !done())
            return;

        text.textID = nextTextID;
        text.ResetText();
    }
}
