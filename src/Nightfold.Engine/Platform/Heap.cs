namespace Nightfold.Engine;

public static class Heap
{
    /// <summary>
    /// Ages everything alive into the oldest generation. Done once a scene has started, it spares the game
    /// a long pause later, when the collector would move the whole level in the middle of play.
    /// </summary>
    public static void Settle()
    {
        for (int generation = 0; generation < GC.MaxGeneration; generation++)
            GC.Collect();
    }
}
