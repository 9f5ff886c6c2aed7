using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Nightfold.Desktop;

/// <summary>A message box, for the Windows player who double-clicked a game that could not open its window.</summary>
[SupportedOSPlatform("windows")]
internal static partial class ErrorBox
{
    private const uint IconError = 0x10, SetForeground = 0x10000;

    /// <summary>Returns when the player has closed it.</summary>
    public static void Show(string text) => MessageBoxW(0, text, "Nightfold", IconError | SetForeground);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
