namespace Nightfold.Content;

/// <summary>
/// The builder's buttons. On a PC they line up above the slots and show their keys; on touch they are discs by the right thumb.
/// </summary>
public sealed class BuildingActions
{
    private const float DiscSize = 76;

    private readonly StackLayout line;
    private readonly List<SceneObject> keyHints = [];

    public BuildingActions(IUiElement hud) => line = App.UsesTouch
        ? hud.Column(12, Alignment.End).At(Anchor.BottomRight, -42, -190)
        : hud.Row().At(Anchor.Bottom, 0, -122);

    public SceneObject[] KeyHints => [.. keyHints];

    public Button Add(string textID, Icon symbol, string key) => Add(textID, symbol, plate => plate.KeyCap(key, 26));

    public Button Add(string textID, Icon symbol, Icon mouseButton) => Add(textID, symbol, plate => plate.KeyCap(mouseButton, 26));

    private Button Add(string textID, Icon symbol, Func<StackLayout, UiRect> addKey)
    {
        if (App.UsesTouch)
        {
            var disc = line.TouchButton(textID, symbol, size: DiscSize).Hidden();
            disc.Label(textID).Bold().Font(17).Right().Shadowed().At(Anchor.Right, -DiscSize - 10).Sized(130, DiscSize);
            return disc;
        }

        var plate = line.Plate(textID).Padded(10, 7).Hidden();
        keyHints.Add(addKey(plate).Object);
        plate.Label(textID).Font(17).OneLine();
        return plate.With(new Button());
    }
}
