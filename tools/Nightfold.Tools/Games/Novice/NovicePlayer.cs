namespace Nightfold.Tools;

/// <summary>
/// Plays as someone who has never seen the game: it knows nothing of the plan and goes by what the screen shows, a second late.
/// Where it is left at a loss, the screen has not said what to do.
/// </summary>
public sealed class NovicePlayer(Pilot pilot, Diary diary) : IPlayer
{
    /// <summary>Seconds from seeing something to acting on it.</summary>
    public const float ReactionTime = 1;
    /// <summary>The hand is quicker once the mind is made up.</summary>
    private const float PressTime = 0.15f;

    private readonly (NoviceForest Forest, NoviceBase Fold) hands = Hands(pilot, diary);

    public void Play()
    {
        pilot.ReactionTime = PressTime;
        pilot.StartNewGame();
        pilot.Unless(() => pilot.HasWon || pilot.IsCaught, () =>
        {
            // It acts on each look a second after it, carrying on with what it was doing meanwhile, as anyone does.
            var (seen, seenAt) = (Sight.Now(), Time.Now);
            for (string? last = null; ;)
            {
                if (seen.Hint != last)
                    diary.Note($"Sees {seen.Hint ?? "no hint"}, with {Supplies.In(pilot.Storage)} in store and {Supplies.In(pilot.Cart)} in the cart");
                last = seen.Hint;
                if (seenAt + ReactionTime - Time.Now is > 0 and var late)
                    pilot.Wait(late);
                var (next, nextAt) = (Sight.Now(), Time.Now);
                Act(seen);
                (seen, seenAt) = (next, nextAt);
            }
        });
        diary.Note(pilot.HasWon ? "Dawn" : "Caught");
    }

    /// <summary>One mind for both: what it reads in the fold it remembers in the forest.</summary>
    private static (NoviceForest, NoviceBase) Hands(Pilot pilot, Diary diary)
    {
        var notes = new Notebook();
        return (new(pilot, diary, notes), new(pilot, diary, notes));
    }

    private void Act(Sight seen)
    {
        try
        {
            switch (Situations.Current)
            {
                case Situation.Forest:
                    hands.Forest.Act(seen);
                    break;
                case Situation.Base or Situation.Workbench:
                    hands.Fold.Act(seen);
                    break;
                case Situation.Paused:
                    pilot.Press(Key.Escape);
                    break;
            }
        }
        catch (StumbleException stumble)
        {
            diary.Note($"Stumbled: {stumble.Message}");
            pilot.Sidestep();
        }
    }
}
