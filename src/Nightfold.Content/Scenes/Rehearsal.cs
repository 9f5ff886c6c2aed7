namespace Nightfold.Content;

/// <summary>
/// Whatever happens for the first time makes its meshes and compiles its code. Played aside while the menu shows,
/// the level's load and a blast through its forest hold up no frame when they happen in earnest.
/// </summary>
public static class Rehearsal
{
    private const float BlastSeconds = 5;

    public static void Play()
    {
        using var simulation = new Simulation(new SimulationOptions { Scenes = GameScenes.All, RethrowFaults = true });
        simulation.SceneLoader.Load(SceneIndex.GameplaySceneIndex);
        Step(1);
        Scene.Find<OpeningHandover>()?.Finish();
        Step(5);

        var hero = Scene.Require<ThirdPersonController>();
        hero.ReleaseCart();
        hero.Ultimate.TestFillUltimateCharge();
        hero.Ultimate.Use();
        // Ore lies too far out for the blast to be sure of reaching any.
        Scene.FindAll<TreeHealth>()[^1].OnForestLordBlast();
        Step(Maths.CeilToInt(BlastSeconds / FrameClock.PhysicsStep));

        void Step(int frames)
        {
            for (int i = 0; i < frames; i++)
                simulation.Step(FrameClock.PhysicsStep);
        }
    }
}
