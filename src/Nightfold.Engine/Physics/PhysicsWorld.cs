namespace Nightfold.Engine;

public sealed class PhysicsWorld(Simulation simulation) : IDisposable
{
    public Simulation Simulation => simulation;

    public void Dispose() { }

    internal void Step(float seconds) { }

    internal void Interpolate(float blend) { }
}
