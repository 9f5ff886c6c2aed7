/*
 * Looks up Simulation.Current on each read and keeps nothing itself, so every name follows the
 * simulation this thread last created, stepped or made current. On a thread that has none, a read
 * throws InvalidOperationException.
 */
namespace Nightfold.Engine;

/// <summary>The current simulation's services under short names. The game imports this class statically.</summary>
public static class Services
{
    public static FrameClock Time => Simulation.Current.Time;
    public static InputState Input => Simulation.Current.Input;
    public static RandomSource Rng => Simulation.Current.Rng;
    /// <summary>
    /// Seeded with the complement of the seed given to Rng: a draw here does not shift the numbers
    /// that Rng yields next.
    /// </summary>
    public static RandomSource CosmeticRng => Simulation.Current.CosmeticRng;
    public static Logbook Log => Simulation.Current.Log;
    public static DataFolder Data => Simulation.Current.Data;
    public static SettingsStore Settings => Simulation.Current.Settings;
    public static AppHost App => Simulation.Current.App;
    public static SceneGraph Scene => Simulation.Current.Scene;
    public static SceneLoader Loader => Simulation.Current.SceneLoader;
    public static PhysicsWorld Physics => Simulation.Current.Physics;
    public static NavigationWorld Navigation => Simulation.Current.Navigation;
    public static RenderWorld Graphics => Simulation.Current.Graphics;
    public static AudioMixer Audio => Simulation.Current.Audio;
    public static UiSystem Ui => Simulation.Current.Ui;
    public static AdService Ads => Simulation.Current.Ads;
}
