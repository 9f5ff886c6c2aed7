/*
 * Looks for shared state in three ways: by reflection, for static fields that can be reassigned;
 * by running the menu's preparations at once, each on its own thread; and by playing the same game
 * alone and then beside the rehearsal. The two games are compared by a hash of their state.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nightfold.Tests;

/// <summary>The program runs two simulations at once, and the tests run many. All they may share is what never changes.</summary>
public sealed class SharingTests
{
    [Fact]
    public void NothingBelowTheWindowKeepsStateInAStatic()
    {
        // Each of the three types stands for its whole assembly. Readonly and constant fields
        // pass, and Simulation itself and types marked as compiler generated are exempt.
        var changeable =
            from layer in (Type[])[typeof(Simulation), typeof(Tags), typeof(GameScenes)]
            from type in layer.Assembly.GetTypes()
            where type != typeof(Simulation) && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";

        Assert.Empty(changeable);
    }

    [Fact]
    public void TheMenuIsPreparedSideBySideOnThreadsThatHaveNoSimulation()
    {
        var faults = new System.Collections.Concurrent.ConcurrentBag<Exception>();
        List<Thread> threads = [.. MenuScene.Preparations.Select(prepare => new Thread(() =>
        {
            try
            {
                prepare();
            }
            catch (Exception fault)
            {
                // An exception that escaped from a thread would end the whole test process, so it
                // is carried out in a bag that several threads may fill.
                faults.Add(fault);
            }
        }))];
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Empty(faults);
    }

    [Fact]
    public async Task TheRehearsalRunsWithoutAFaultAndLeavesNoMarkOnAGameBesideIt()
    {
        string alone = Play();

        var rehearsal = Task.Factory.StartNew(Rehearsal.Play, TaskCreationOptions.LongRunning);
        string beside = Play();
        // Awaiting rethrows what the rehearsal threw, so its failure shows before the hashes are
        // compared.
        await rehearsal;

        Assert.Equal(alone, beside);

        static string Play()
        {
            using var pilot = new Pilot().Load(SceneIndex.GameplaySceneIndex);
            pilot.Press(Key.W, seconds: 5);
            return StateHash.OfCurrentGame();
        }
    }
}
