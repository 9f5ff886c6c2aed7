using System.Text;

namespace Nightfold.Desktop;

internal static class Utf8
{
    /// <summary>The text as a C string.</summary>
    public static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
