using System.Diagnostics;
using System.Net.Sockets;

namespace Nightfold.Tests;

/// <summary>Something other than a file, standing where the game looks for one of its own.</summary>
internal static class SpecialFile
{
    /// <summary>A folder, a pipe or a socket at the path. Disposing closes the socket; the path itself stays.</summary>
    public static IDisposable? Make(string kind, string path)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return null;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                return null;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                throw new ArgumentException($"No such kind as {kind}.", nameof(kind));
        }
    }
}
