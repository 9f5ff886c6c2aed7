namespace Nightfold.Tools;

/// <summary>
/// Plays as someone who knows the game and takes no chances: fetches timber, builds a roofed cottage with a window, lays in a
/// stock for repairs and is indoors before dark.
/// </summary>
/// <param name="defends">Whether it lifts a hoof at night.</param>
public sealed class CarefulPlayer(Pilot pilot, Diary diary, bool defends) : IPlayer
{
    /// <summary>Seconds from seeing something to acting on it, which is also the pause before every press and every turn of the head.</summary>
    private const float ReactionTime = 0.3f;
    /// <summary>Seconds allowed for the way home from the forest, for the building, and for the least outing that is worth making.</summary>
    private const float WayHome = 55, Building = 60, ShortestOuting = 25;
    /// <summary>Pieces. A smaller shortfall is not worth the walk.</summary>
    private const int WorthAnOuting = 24;

    /// <summary>Enough for a night on the harder levels, whichever is played, since it takes no chances.</summary>
    private static readonly Supplies ForRepairs = new(Wood: 110, Branches: 0);

    private readonly Woodcutter woodcutter = new(pilot, diary);
    private readonly Builder builder = new(pilot);

    private static float SecondsOfDayLeft =>
        DayNightTime.Instance is { IsGameplayNight: false } clock ? (clock.gameplayNightStartHour - clock.timeOfDay) * clock.secondsPerHour : 0;

    private Supplies Lacking => builder.CostOfTheRest + ForRepairs - Supplies.In(pilot.Storage);
    private float SecondsForTheForest => SecondsOfDayLeft - WayHome - (builder.IsDone ? 0 : Building);

    public void Play()
    {
        pilot.ReactionTime = ReactionTime;
        pilot.StartNewGame();
        pilot.Unless(() => pilot.HasWon || pilot.IsCaught, () =>
        {
            float day = SecondsOfDayLeft;
            Persist(DoTheNextChore);
            diary.DayToSpare = SecondsOfDayLeft / day;
            diary.Note($"Indoors with {Supplies.In(pilot.Storage)} in store and {SecondsOfDayLeft:0} s of the day left");
            Persist(defends ? new NightWatch(pilot, diary, Builder.Centre).Keep : Doze);
        });
        diary.Note($"{(pilot.HasWon ? "Dawn" : "Caught")}, with {Supplies.In(pilot.Storage)} in store");
    }

    /// <summary>Carries on from wherever the game stands, for a player that is careful only now and then. It never returns by itself.</summary>
    public void TakeOver()
    {
        Persist(DoTheNextChore);
        Persist(new NightWatch(pilot, diary, Builder.Centre).Keep);
    }

    /// <summary>Goes by how things stand rather than by a list, so that it can pick up again after any mishap.</summary>
    /// <returns>Whether there is more to do.</returns>
    private bool DoTheNextChore()
    {
        bool timeForAnOuting = SecondsForTheForest > ShortestOuting;
        if (!pilot.IsFirstPerson)
        {
            woodcutter.Fetch(Lacking, mustLeave: () => SecondsForTheForest <= 0);
            diary.Note("Home");
        }
        else if (!builder.IsDone && (Supplies.In(pilot.Storage).Covers(builder.CostOfTheRest) || !timeForAnOuting))
        {
            builder.Build();
            diary.Note("The roof is on");
        }
        else if ((!builder.IsDone || Lacking.Total >= WorthAnOuting) && timeForAnOuting)
        {
            builder.GoOut();
            pilot.LeaveBase();
            diary.Note("Setting out");
        }
        else
        {
            builder.GoIn();
            return false;
        }

        return true;
    }

    private bool Doze()
    {
        pilot.Wait(1);
        return true;
    }

    /// <summary>Repeats the task until it says that it is done. After a stumble the hero steps back and tries again.</summary>
    private void Persist(Func<bool> task)
    {
        for (bool more = true; more;)
        {
            try
            {
                more = task();
            }
            catch (StumbleException stumble)
            {
                diary.Note($"Stumbled: {stumble.Message}");
                pilot.Sidestep();
            }
        }
    }
}
