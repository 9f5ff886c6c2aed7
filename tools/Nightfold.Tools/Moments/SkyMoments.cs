/*
 * Pictures the forest at noon and the base at dawn, sunset and night. The three hours in the base
 * share WatchTheSky and differ only in the clock, the standpoint and the point looked at.
 */
namespace Nightfold.Tools;

/// <summary>The look of the hours.</summary>
public static class SkyMoments
{
    [Moment("forest-noon")]
    public static void ForestNoon(Pilot pilot)
    {
        pilot.Load(SceneIndex.GameplaySceneIndex).Wait(1);
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, Ground.Heights.OnGround(new(30, 0, -62)), Rotations.Yaw(150));
        pilot.Wait(1);
        // Half a second of walking leaves the hero in motion; the key is released so that it does
        // not stay down.
        pilot.Hold(Key.W);
        pilot.Wait(0.5f);
        pilot.Release(Key.W);
    }

    [Moment("dawn")]
    public static void Dawn(Pilot pilot) => WatchTheSky(pilot, hour: 6.1f, from: new(2, 0, -12), toward: new(3, 3.2f, 0));

    [Moment("sunset")]
    public static void Sunset(Pilot pilot) => WatchTheSky(pilot, hour: 20.1f, from: new(8, 0, 11), toward: new(7.5f, 2.6f, -2));

    [Moment("night-sky")]
    public static void NightSky(Pilot pilot) => WatchTheSky(pilot, hour: 23, from: new(9, 0, 7), toward: new(4.5f, 2.8f, 0));

    /// <summary>Stands in the base and looks past a cottage.</summary>
    private static void WatchTheSky(Pilot pilot, float hour, Vector3 from, Vector3 toward)
    {
        pilot.Load(SceneIndex.GameplaySceneIndex).Wait(1);
        // Hung for all three hours alike, so the torch is in the scene by day too.
        House.HangTorch(new House(HousePlan.Cottage, roofed: true).WindowWall, outside: true, along: 1.1f);
        pilot.StartInBase(from).LookAt(toward);
        // The clock is set last, once the hero stands in place, and a second then passes at the
        // new hour.
        DayNightTime.Instance!.SetTime(hour);
        pilot.Wait(1);
    }
}
