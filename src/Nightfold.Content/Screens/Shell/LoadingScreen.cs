/*
 * Builds the loading canvas, which lies in front of all other screens, and hands it with both
 * gears to a LoadingScreenManager on the root object.
 */
namespace Nightfold.Content;

/// <summary>Two gears in mesh under a night sky.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Must match the count in Symbols.Gear. Half a pitch, 180 / 10 = 18 degrees, turns a gap of
    /// the right gear towards the left gear's tooth.
    /// </summary>
    private const int Teeth = 10;
    private const float GearSize = 112;

    public static void Add()
    {
        var root = new SceneObject("Loading Screen");
        var screen = ScreenKit.Screen("Loading", ScreenOrder.Loading, root);
        var sky = screen.Veil();
        (sky.Color, sky.EndColor) = (Color.Hex(0x0B1029), Color.Hex(0x3B3358));
        Skyline.Paint(screen);

        var middle = screen.Column(18, Alignment.Centre).At(Anchor.Centre, 0, -50);
        var gears = middle.Box("Gears").Sized(2 * GearSize, GearSize);
        middle.Label("menu_loading").Heading();
        middle.Label("menu_loading_tip").Tinted(Theme.Muted).AtMost(430);

        // A tooth of one gear points at a gap of the other.
        root.Add(new LoadingScreenManager
        {
            loadingCanvas = screen.Object,
            gearLeft = Gear(-1, Theme.Amber, 90),
            gearRight = Gear(1, Theme.Cream, 270 + 180f / Teeth),
        });

        UiRect Gear(int side, Color color, float rotation)
        {
            // The centres stand 2 * 50.4 = 100.8 apart. A tip reaches 0.49 * 112 = 54.9 and a gap
            // lies at 42.6, together 97.5, so the teeth interlock without touching the other
            // gear's rim.
            var gear = gears.Icon(Symbols.Gear, GearSize).At(Anchor.Centre, side * GearSize * 0.45f);
            (gear.Color, gear.Rect.Rotation) = (color, rotation);
            return gear.Rect;
        }
    }
}
