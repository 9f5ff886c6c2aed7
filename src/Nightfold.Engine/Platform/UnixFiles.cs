using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Nightfold.Engine;

/// <summary>What the file classes of .NET cannot do on Linux and macOS.</summary>
internal static partial class UnixFiles
{
    /// <summary>
    /// Opens a path for reading without waiting: a pipe opens at once rather than when another program starts to write into
    /// it, and shows itself as a stream that cannot seek. For a plain file this is the same as any other open.
    /// </summary>
    public static FileStream OpenWithoutWaiting(string path)
    {
        (int noWaiting, int notInherited) = OperatingSystem.IsMacOS() ? (0x4, 0x1000000) : (0x800, 0x80000);
        int descriptor = Open(path, noWaiting | notInherited);
        if (descriptor < 0)
        {
            string reason = $"{Path.GetFileName(path)}: {Marshal.GetLastPInvokeErrorMessage()}";
            throw Marshal.GetLastPInvokeError() is 2 ? new FileNotFoundException(reason, path)
                : Marshal.GetLastPInvokeError() is 13 ? new UnauthorizedAccessException(reason)
                : new IOException(reason);
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
