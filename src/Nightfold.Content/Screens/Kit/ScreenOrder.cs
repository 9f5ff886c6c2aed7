namespace Nightfold.Content;

/// <summary>Which screens cover which, from the back.</summary>
public enum ScreenOrder
{
    /// <summary>The touch look area, which must lie under every button.</summary>
    LookArea,
    Markers,
    Hud,
    Panels,
    Subtitles,
    Fade,
    Ending,
    Pause,
    Advert,
    Loading,
}
