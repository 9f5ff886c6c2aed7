using System.Reflection;

namespace Nightfold.Game;

/// <summary>The addresses of the game's own pages. They are settings of the build, and empty unless it names them.</summary>
public sealed class GameLinks
{
    public static GameLinks Current => Simulation.Current.Shared<GameLinks>();

    public string SocialPage { get; set; } = FromBuild(nameof(SocialPage));
    public string VideoChannel { get; set; } = FromBuild(nameof(VideoChannel));
    public string MessengerChannel { get; set; } = FromBuild(nameof(MessengerChannel));
    public string AndroidStore { get; set; } = FromBuild(nameof(AndroidStore));
    public string PcStore { get; set; } = FromBuild(nameof(PcStore));

    private static string FromBuild(string key) =>
        typeof(GameLinks).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(entry => entry.Key == key)?.Value ?? "";
}
