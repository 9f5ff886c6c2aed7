namespace Nightfold.Engine;

public sealed class UiSystem(Simulation simulation)
{
    public Simulation Simulation => simulation;

    internal void DispatchPointers() { }

    internal void Layout() { }
}
