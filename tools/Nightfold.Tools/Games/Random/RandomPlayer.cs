namespace Nightfold.Tools;

/// <summary>
/// Presses anything at any time. That alone would never get it past the gate, so in between it runs errands, which it drops at a
/// random instant or as soon as something new comes up on the screen.
/// </summary>
public sealed class RandomPlayer : IPlayer
{
    /// <summary>Seconds from the start in which no button is spared, since there is nothing to lose yet.</summary>
    private const float CarefreeStart = 25;
    /// <summary>Seconds for which it stays in a new day, once it has seen a night.</summary>
    private const float Encore = 20;

    private readonly Pilot pilot;
    private readonly Diary diary;
    private readonly RandomSource dice;
    private readonly Fidget fidget;
    private readonly ForestErrands inForest;
    private readonly BaseErrands inBase;
    private readonly Sightings sightings;
    private readonly int endingsWanted;
    /// <summary>In some games. Without its help, and with the door and the walls left to chance, no night would last until dawn.</summary>
    private readonly CarefulPlayer? betterSelf;
    private float lastSeenNight = float.PositiveInfinity;

    public RandomPlayer(Pilot pilot, Diary diary, int seed)
    {
        // Dice of its own: the game's are the game's.
        (this.pilot, this.diary, dice) = (pilot, diary, new RandomSource(seed * 7919 + 1));
        (inForest, inBase, sightings) = (new(pilot, dice), new(pilot, dice), new(pilot, diary));
        betterSelf = dice.Chance(0.3f) ? new CarefulPlayer(pilot, diary, defends: true) : null;
        fidget = new Fidget(pilot, dice, Spares);
        endingsWanted = dice.Range(2, 6);
    }

    private bool HasHadEnough => Time.RealNow > lastSeenNight + Encore
        || (Situations.Current.IsEnding && sightings.Endings >= endingsWanted) || (pilot.HasWon && endingsWanted > 3);

    private bool IsHoldingOut => betterSelf is not null && sightings.Endings == 0 && BuildingPiece.HasAnyActiveFloor();

    public void Play()
    {
        pilot.Stepped += fidget.Twitch;
        pilot.Stepped += sightings.Look;
        while (!HasHadEnough)
        {
            if (dice.Chance(Situations.Current.IsPlay ? 0.35f : 0.7f))
                Flail();
            if (dice.Chance(0.15f))
                TogglePause();
            if (dice.Chance(0.1f))
                new ControlsTrial(pilot).Run();
            pilot.Step();
            if (!HasHadEnough)
                Attempt(PickErrand());
            if (DayNightTime.IsNight || SaveFlags.HasSave)
                lastSeenNight = Time.RealNow;
        }
    }

    /// <summary>The buttons and keys that would throw the game away too soon.</summary>
    private bool Spares(string name) => Time.RealNow > CarefreeStart && name switch
    {
        "menu_main" => !SaveFlags.HasSave || IsHoldingOut,
        "menu_new_game" => SaveFlags.HasSave && sightings.Endings < endingsWanted - 1,
        "build_remove" or "Use" or "Difficulty" or nameof(MouseButton.Right) or nameof(Key.E) => IsHoldingOut,
        _ => false,
    };

    private void Flail()
    {
        fidget.Rate = dice.Pick([8, 30, 120]);
        pilot.Wait(dice.Value * dice.Pick([0.3f, 1, 3]));
        fidget.LetGo();
    }

    private void TogglePause()
    {
        pilot.Hold(Key.Escape);
        pilot.Release(Key.Escape);
        pilot.Step();
    }

    private Errand PickErrand() => Situations.Current switch
    {
        Situation.Workbench when betterSelf is not null => new(1, 1, pilot.CloseWorkbench),
        { IsPlay: true } when betterSelf is not null && sightings.Endings == 0 => new(1, 40, betterSelf.TakeOver),
        Situation.Forest => inForest.Pick(),
        Situation.Base => inBase.Pick(),
        Situation.Workbench => inBase.PickAtWorkbench(),
        Situation.Introduction when dice.Chance(0.3f) => new(1, 60, pilot.WalkIntroduction),
        _ => new(1, 2, MoveOn),
    };

    private void MoveOn()
    {
        string[] onward = ["pause_resume", "end_retry", "menu_continue", "menu_begin", "menu_new_game", "menu_back", "Skip"];
        var reachable = Scene.FindAll<Button>().FindAll(pilot.CanReach);
        if (onward.SelectMany(name => reachable.Where(button => button.Object.Name == name)).FirstOrDefault() is { } next)
            pilot.Click(next);
        else if (Situations.Current is Situation.Introduction or Situation.Opening)
            pilot.Press(Key.Enter);
        else
            pilot.Wait(dice.Value);
    }

    private void Attempt(Errand errand)
    {
        var (situation, scene) = (Situations.Current, DayNightTime.Instance);
        float end = Time.RealNow + errand.Seconds * MathF.Sqrt(dice.Value);
        diary.Note($"{situation}: {errand}");
        fidget.Rate = dice.Pick([0, 0, 0, 0, 1, 4]);
        try
        {
            pilot.Unless(() => Time.RealNow > end || DayNightTime.Instance != scene || IsDistracted(), errand.Run);
        }
        catch (StumbleException stumble)
        {
            diary.Note($"Stumbled: {stumble.Message}");
        }

        fidget.LetGo();

        bool IsDistracted() => Situations.Current is var now && now != situation
            && !(betterSelf is not null && situation == Situation.Base && now == Situation.Workbench);
    }
}
