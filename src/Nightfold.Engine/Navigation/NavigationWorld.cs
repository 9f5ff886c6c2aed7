namespace Nightfold.Engine;

public sealed class NavigationWorld(Simulation simulation)
{
    public Simulation Simulation => simulation;

    internal void Step(float seconds) { }
}
