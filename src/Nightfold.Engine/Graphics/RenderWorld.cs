namespace Nightfold.Engine;

public sealed class RenderWorld(Simulation simulation)
{
    public Simulation Simulation => simulation;

    internal void Step(float seconds) { }
}
