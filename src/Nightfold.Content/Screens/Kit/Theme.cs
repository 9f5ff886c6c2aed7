namespace Nightfold.Content;

/// <summary>The look of every screen: dark walnut, cream text, one amber accent, and red only for what is missing.</summary>
public static class Theme
{
    public static readonly Color Walnut = Color.Hex(0x2B2019);
    public static readonly Color Cream = Color.Hex(0xF5EEDC);
    public static readonly Color Amber = Color.Hex(0xF2A93B);
    public static readonly Color Missing = Color.Hex(0xFF6B5C);
    /// <summary>The button to press, on a mouse drawn on a key cap.</summary>
    public static readonly Color Pressed = Color.Hex(0xE0621A);

    /// <summary>Text of second rank.</summary>
    public static readonly Color Muted = Color.Hex(0xC4B39A);
    /// <summary>Text on amber and on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x33200F);
    public static readonly Color Panel = Walnut with { A = 0.86f };
    /// <summary>For a panel over a busy picture, such as the game behind the pause.</summary>
    public static readonly Color SolidPanel = Walnut with { A = 0.97f };
    /// <summary>Buttons and cards, which stand out from a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x4D392B);
    /// <summary>Slots and tracks, which are sunk into a panel.</summary>
    public static readonly Color Sunk = Color.Hex(0x170F0B) with { A = 0.7f };
    public static readonly Color Edge = Cream with { A = 0.13f };
    public static readonly Color Shadow = Color.Hex(0x0B0705) with { A = 0.45f };

    public const float TitleSize = 44, HeadingSize = 28, BodySize = 19, SmallSize = 15;
    public const float PanelRadius = 18, ControlRadius = 12;
    public const float ControlHeight = 48;
    /// <summary>Between neighbours.</summary>
    public const float Gap = 10;
    /// <summary>Between the edge of the screen and what is anchored to it.</summary>
    public const float Margin = 20;
}
