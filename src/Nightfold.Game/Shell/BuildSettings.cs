using System.Reflection;

namespace Nightfold.Game;

/// <summary>What the build was told on its command line. The project file lists the names.</summary>
internal static class BuildSettings
{
    /// <summary>Empty when the build did not name it.</summary>
    public static string Read(string name) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(entry => entry.Key == name)?.Value ?? "";
}
