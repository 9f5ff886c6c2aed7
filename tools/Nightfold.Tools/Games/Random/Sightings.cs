/*
 * Watches a running game and records each kind of thing that it reaches. RandomPlayer hooks Look
 * to the pilot's steps, so it compares the present situation with the one from the step before,
 * then checks the level for sights worth noting. The count of endings helps RandomPlayer to decide
 * when to stop.
 */
namespace Nightfold.Tools;

/// <summary>Notes in the diary what a game has got to, since a run without a fault says nothing of what it never reached.</summary>
public sealed class Sightings(Pilot pilot, Diary diary)
{
    private Situation last;

    /// <summary>Death and victory screens so far.</summary>
    public int Endings { get; private set; }

    public void Look()
    {
        var now = Situations.Current;
        // Acts on a change alone, so a death screen that stays up for 100 steps counts as one
        // ending.
        if (now != last)
        {
            diary.Reach($"{now}");
            // Still holds the situation before the pause, giving for instance "Forest, paused".
            if (now == Situation.Paused)
                diary.Reach($"{last}, paused");
            if (now.IsEnding)
                Endings++;
        }

        last = now;
        // Must precede the return below, since a restoring game counts as Loading, which is not
        // play.
        Note("Checkpoint", NightCheckpointSaveManager.IsRestoring);
        if (!now.IsPlay)
            return;

        Note("Night", DayNightTime.IsNight);
        Note("Night in the forest", DayNightTime.IsNight && now == Situation.Forest);
        Note("Wall", BuildingPiece.activePieces.Any(piece => piece.IsWall()));
        Note("Wall damaged", BuildingPiece.activePieces.Any(piece => piece.NeedsRepair));
        Note("Roof", Scene.Find<RoofPiece>() is not null);
        Note("Wolf in a window", pilot.Wolf.CanReceiveHammerHit);
        Note("Rabbits", Scene.Find<RabbitAI>() is not null);
        Note("Cart tipped", pilot.Forester.IsCartSabotageLocked());
        Note("Cart stolen", Scene.Require<MobTargetContext>().IsCartHeldByMob);
        Note("Hero stunned", Scene.Require<MobTargetContext>().IsPlayerStunned);
    }

    private void Note(string sight, bool seen)
    {
        if (seen)
            diary.Reach(sight);
    }
}
