namespace Nightfold.Tests;

/// <summary>
/// An empty simulation for tests that build their own few objects: in the constructor or later,
/// since field initialisers run before it exists.
/// </summary>
public abstract class Sandbox : IDisposable
{
    protected Pilot Pilot { get; } = new();

    public void Dispose() => Pilot.Dispose();
}
