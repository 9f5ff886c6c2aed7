namespace Nightfold.Content;

/// <summary>Where a scene tells the player what they must know of their saved night. Each scene puts it where it is free.</summary>
public static class NoticePlate
{
    /// <summary>On a screen of its own, so that it shows whatever else is switched off, as the level's HUD is during the opening.</summary>
    public static StackLayout Add()
    {
        var screen = ScreenKit.Screen("Notice Screen", ScreenOrder.Panels);
        var plate = screen.Plate("Notice").Padded(20, 12).Hidden().FadingIn(0.3f);
        plate.Spacing = 14;
        plate.Icon(Symbols.Moon, 28).Color = Theme.Amber;
        var line = plate.Text().Left().AtMost(540).With(new LocalizedText());
        screen.With(new NoticeBoard { board = plate.Object, line = line });
        return plate;
    }
}
