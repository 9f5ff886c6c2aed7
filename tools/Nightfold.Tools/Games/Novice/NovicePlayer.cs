namespace Nightfold.Tools;

/// <summary>
/// Plays as someone who has never seen the game: it knows nothing of the plan and goes by what the screen shows, a second late.
/// Where it is left at a loss, the screen has not said what to do.
/// </summary>
public sealed class NovicePlayer(Pilot pilot, Diary diary) : IPlayer
{
    /// <summary>Seconds from seeing something to acting on it.</summary>
    private const float ReactionTime = 1;
    /// <summary>The hand is quicker once the mind is made up.</summary>
    private const float PressTime = 0.15f;

    private readonly NoviceForest forest = new(pilot, diary);
    private readonly NoviceBase fold = new(pilot, diary);

    public void Play()
    {
        pilot.ReactionTime = PressTime;
        pilot.StartNewGame();
        pilot.Unless(() => pilot.HasWon || pilot.IsCaught, () =>
        {
            for (string? last = null; ;)
            {
                var seen = Sight.Now();
                if (seen.Hint != last)
                    diary.Note($"Sees {seen.Hint ?? "no hint"}, with {Supplies.In(pilot.Storage)} in store and {Supplies.In(pilot.Cart)} in the cart");
                last = seen.Hint;
                pilot.Wait(ReactionTime);
                Act(seen);
            }
        });
        diary.Note(pilot.HasWon ? "Dawn" : "Caught");
    }

    private void Act(Sight seen)
    {
        try
        {
            switch (Situations.Current)
            {
                case Situation.Forest:
                    forest.Act(seen);
                    break;
                case Situation.Base or Situation.Workbench:
                    fold.Act(seen);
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
