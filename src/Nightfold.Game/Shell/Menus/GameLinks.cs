namespace Nightfold.Game;

/// <summary>The addresses of the game's own pages. They are settings of the build, and empty unless it names them.</summary>
public sealed class GameLinks
{
    public static GameLinks Current => Simulation.Current.Shared<GameLinks>();

    public string SocialPage { get; set; } = BuildSettings.Read(nameof(SocialPage));
    public string VideoChannel { get; set; } = BuildSettings.Read(nameof(VideoChannel));
    public string MessengerChannel { get; set; } = BuildSettings.Read(nameof(MessengerChannel));
    public string AndroidStore { get; set; } = BuildSettings.Read(nameof(AndroidStore));
    public string PcStore { get; set; } = BuildSettings.Read(nameof(PcStore));
}
