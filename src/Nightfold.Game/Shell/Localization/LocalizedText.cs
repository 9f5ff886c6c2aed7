namespace Nightfold.Game;

/// <summary>Keeps the label on its object showing one text in the player's language.</summary>
public sealed class LocalizedText : Component
{
    public string textID = "";

    private Label? text;

    public void ResetText()
    {
        text ??= Get<Label>();
        if (LangController.instance is { } languages)
            text?.Text = languages.GetText(textID);
    }

    // A label switched on late in a frame is drawn before it starts, and would be blank for that frame.
    protected override void OnEnable() => ResetText();

    protected override void OnStart() => ResetText();
}
