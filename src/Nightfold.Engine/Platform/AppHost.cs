using System.Globalization;

namespace Nightfold.Engine;

/// <summary>What the game and the program around it tell each other.</summary>
public sealed class AppHost
{
    /// <summary>The player plays with fingers instead of keyboard and mouse.</summary>
    public bool UsesTouch { get; init; }
    public CultureInfo SystemCulture { get; init; } = CultureInfo.InvariantCulture;
    /// <summary>Shows a web page. It is only ever given http and https addresses.</summary>
    public Action<Uri>? Browser { get; init; }

    public int TargetFrameRate { get; set; } = 120;
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public static bool IsWebAddress(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>False, with nothing opened, for anything but a web address.</summary>
    public bool OpenUrl(string? address)
    {
        if (!IsWebAddress(address))
            return false;

        Browser?.Invoke(new Uri(address!));
        return true;
    }
}
