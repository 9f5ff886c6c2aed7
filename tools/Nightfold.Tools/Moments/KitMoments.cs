/*
 * Lays out a sample screen of the interface kit, with no game scene behind it. The upper sheet is
 * filled by reflection over the public static fields of Icons and Symbols, so a field added there
 * appears without a change here. The rows below show prompts, counters, bars and buttons in their
 * different states.
 */
using System.Reflection;

namespace Nightfold.Tools;

public static class KitMoments
{
    /// <summary>Every icon and symbol, large and small, over the pieces that screens are made of.</summary>
    [Moment("screen-kit")]
    public static void Kit(Pilot pilot)
    {
        Languages.AddLoader();
        var screen = ScreenKit.Screen("Kit", ScreenOrder.Hud);
        screen.Fill(Palette.Grass).EndColor = Palette.Needles;

        var sheet = screen.Panel().At(Anchor.Top, 0, 16).Grid(columns: 10, 112, 92, spacing: 6);
        foreach (var field in new[] { typeof(Icons), typeof(Symbols) }.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)))
        {
            var cell = sheet.Column(0);
            var sizes = cell.Row(4);
            // The cast holds only while those fields are of type Icon; another public static field
            // would throw here.
            sizes.Icon((Icon?)field.GetValue(null), 72);
            sizes.Icon((Icon?)field.GetValue(null), 30);
            cell.Text(field.Name).Small();
        }

        screen.Stick();
        var pieces = screen.Row(16).At(Anchor.Bottom, 120, -120);
        pieces.Prompt("E", "menu_new_game");
        pieces.Prompt(Symbols.MouseLeft, "menu_main");
        pieces.Plate().IconCount(Icons.Wood).Count.SetNumber(24);
        pieces.Plate().Bar(120).FillAmount = 0.6f;
        pieces.Ring(56).FillAmount = 0.7f;
        pieces.TouchButton("Jump", Symbols.Jump);

        var buttons = screen.Row(16).At(Anchor.Bottom, 120, -40);
        buttons.Button("menu_new_game", primary: true);
        var hovered = buttons.Button("menu_main", key: "Tab");
        buttons.Button("menu_main").Interactable = false;
        // The pointer rests on the second button, and the wait lets frames pass so that the hover
        // shows beside the primary and disabled ones.
        pilot.PointerMove(hovered.Rect.ScreenArea.Centre);
        pilot.Wait(0.2f);
    }
}
