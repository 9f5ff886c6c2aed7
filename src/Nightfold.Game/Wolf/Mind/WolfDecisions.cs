/*
 * Picks the wolf's next action by trying the choices in order until one takes. The Try methods
 * start what they choose, so the short-circuiting conditions are what keeps two actions from
 * starting together. The plain siege is the last resort.
 */
namespace Nightfold.Game;

/// <summary>What the wolf does next, in order of preference: the hero, a way in, a special attack, then the plain siege.</summary>
internal sealed class WolfDecisions(WolfAI wolf) : WolfFaculty(wolf)
{
    public int RelocationsRemaining { get; set; }

    public void DecideNextAction()
    {
        if (Senses.ShouldHuntPlayer())
            Wolf.Hunt.StartHunt();
        else if (!TryEnter() && !TrySpecialAttack() && !TryRelocate())
            Wolf.Siege.ChooseAndMoveToBuildingTarget();
    }

    public void DrawRelocations() => RelocationsRemaining = DrawBetween(0, Config.maxRelocationsBeforeAttack);

    private bool TryEnter()
    {
        // With a hero present this permission would already have led to the hunt, so it matters
        // here only when there is no hero.
        if (Senses.CanEnterHouse)
            return false;

        if ((Config.preferExistingOpenPassage || House.IsOpen) && Wolf.Openings.TryStartBestExistingOpenPassage())
            return true;

        if (!Config.detectOpenFloorGaps || !Wolf.Openings.TryFindOpenFloorGap(out var gap))
            return false;

        Wolf.Entry.StartOpenGapEntry(gap);
        return true;
    }

    private bool TrySpecialAttack()
    {
        if (Wolf.Assault.ShouldUseAssaultNow())
            Wolf.Assault.TryStart();
        else if (Wolf.Blow.ShouldUseBlowNow())
            Wolf.Blow.StartBlow();
        else
            return Wolf.RoofAttack.TryStart();
        return true;
    }

    private bool TryRelocate()
    {
        if (RelocationsRemaining <= 0)
            DrawRelocations();

        bool started = RelocationsRemaining > 0 && Wolf.Relocation.TryStartRelocation();
        // A success uses up one relocation, so 2 becomes 1, while a failed start throws the rest
        // away and 2 becomes 0. A draw of 0 also falls through to the siege.
        RelocationsRemaining = started ? RelocationsRemaining - 1 : 0;
        return started;
    }
}
