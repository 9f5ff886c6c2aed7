namespace Nightfold.Engine;

/// <summary>
/// Keeps the collector's pauses to moments when nobody can see them. Left alone it runs every few megabytes,
/// and so always in the thick of whatever is making new things, all of which it must then stop to copy.
/// </summary>
public static class Heap
{
    private const long Megabyte = 1 << 20;
    /// <summary>What may be made before the collector takes over again: several times what the busiest minute of play makes.</summary>
    private const long Room = 80 * Megabyte, RoomForLargeArrays = 24 * Megabyte;

    /// <summary>For when a scene has started: ages all of it into the oldest generation, so that it is never moved again.</summary>
    public static void Settle()
    {
        GC.Collect();
        Sweep();
    }

    /// <summary>For a cut from one view to another, which hides a short pause: collects what is young, and makes room.</summary>
    public static void Sweep()
    {
        GC.Collect(generation: 1);
        GC.TryStartNoGCRegion(Room, RoomForLargeArrays);
    }
}
