namespace Nightfold.Tools;

/// <summary>Lets a scripted player loose on the real game, from the main menu, and watches over it.</summary>
public static class GameRunner
{
    /// <summary>Stops at the first fault, since what follows one is seldom worth reading.</summary>
    public static GameReport Play(GameSetup setup, TextWriter? echo = null)
    {
        var (faults, log, diary) = (new List<string>(), new Logbook(), new Diary(echo));
        log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                faults.Add(entry.ToString());
        };

        using var pilot = new Pilot(new() { Seed = setup.Seed, Scenes = GameScenes.All, Log = log, App = new() { UsesTouch = setup.Touch } }, setup.Fps);
        var invariants = new Invariants(pilot, faults.Add);
        var milestones = new Milestones();
        pilot.Stepped += invariants.Check;
        pilot.Stepped += milestones.Check;
        try
        {
            pilot.Unless(() => faults.Count > 0 || Time.RealNow > setup.Seconds, () =>
            {
                pilot.Load(SceneIndex.MainMenuSceneIndex);
                pilot.ChooseDifficulty(setup.Difficulty);
                setup.CreatePlayer(pilot, diary).Play();
            });
        }
        catch (Exception fault)
        {
            faults.Add(fault.ToString());
        }

        var outcome = pilot.HasWon ? Outcome.Survived : pilot.IsCaught ? Outcome.Caught : Outcome.Timeout;
        return new(setup, outcome, DayNightTime.Instance?.timeOfDay ?? 0, faults, StateHash.OfCurrentGame(), diary.DayToSpare)
        {
            Reached = diary.Reached,
            FirstLoad = milestones.FirstLoad,
            HouseAtNightfall = milestones.HouseAtNightfall,
        };
    }

    /// <summary>Plays several games side by side, and hands the reports out in the order of the setups.</summary>
    public static IEnumerable<GameReport> PlayAll(IReadOnlyList<GameSetup> setups, int atOnce) =>
        System.Collections.Concurrent.Partitioner.Create([.. setups], loadBalance: true)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(atOnce).WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(setup => Play(setup));
}
