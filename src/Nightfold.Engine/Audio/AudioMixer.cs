namespace Nightfold.Engine;

public sealed class AudioMixer(Simulation simulation)
{
    public Simulation Simulation => simulation;

    internal void Step(float realSeconds) { }
}
