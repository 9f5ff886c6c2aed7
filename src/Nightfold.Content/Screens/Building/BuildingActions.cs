namespace Nightfold.Content;

/// <summary>
/// A set of the builder's buttons. On a PC they line up above the slots and show their keys. On touch they are discs by the right
/// thumb, each in a place of its own, so that a second tap never lands on a button that has slid under the finger.
/// </summary>
public sealed class BuildingActions(IUiElement hud, StackLayout keyLine, int touchColumn)
{
    private const float DiscSize = 72, ColumnPitch = 116, RowPitch = 104;

    private readonly List<SceneObject> keyHints = [];
    private int touchRow;

    public StackLayout KeyRow { get; } = keyLine.Row();
    public IEnumerable<SceneObject> KeyHints => keyHints;

    public Button Add(string textID, Icon symbol, string key) => Add(textID, symbol, plate => plate.KeyCap(key, 26));

    public Button Add(string textID, Icon symbol, Icon mouseButton) => Add(textID, symbol, plate => plate.KeyCap(mouseButton, 26));

    private Button Add(string textID, Icon symbol, Func<StackLayout, UiRect> addKey)
    {
        if (App.UsesTouch)
        {
            var disc = hud.TouchButton(textID, symbol, size: DiscSize).Captioned(textID).Hidden();
            return disc.At(Anchor.BottomRight, -44 - touchColumn * ColumnPitch, -206 - touchRow++ * RowPitch);
        }

        var plate = KeyRow.Plate(textID).Padded(10, 7).Hidden();
        keyHints.Add(addKey(plate).Object);
        plate.Label(textID).Font(17).OneLine();
        return plate.With(new Button());
    }
}
