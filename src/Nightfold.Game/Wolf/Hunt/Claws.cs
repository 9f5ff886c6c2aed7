namespace Nightfold.Game;

/// <summary>The wolf's blows, at wood and at the hero.</summary>
internal sealed class Claws(WolfAI wolf) : WolfFaculty(wolf)
{
    private Cooldown strike, bite;

    public bool CanStrike => strike.IsDue;

    /// <summary>Takes durability down to a share of the maximum and no further. A piece below that share stays as it is.</summary>
    public static void WearDown(BuildingPiece piece, float damage, float floor)
    {
        float remaining = Math.Max(piece.maxDurability * floor, piece.currentDurability - damage);
        if (remaining < piece.currentDurability)
            piece.SetDurability(remaining);
    }

    /// <summary>
    /// A moment to square up before the first blow. Coming back to a wall just hit is no quicker than staying at it: the time
    /// between blows still holds, or a wall would go in bursts faster than anyone could answer.
    /// </summary>
    public void DelayStrike(float seconds) => strike.Postpone(seconds);

    /// <summary>Faces a piece, and lands an ordinary blow on it when one is due.</summary>
    public bool TryStrike(BuildingPiece piece)
    {
        Legs.FacePoint(piece.Center);
        if (!strike.TryUse(Scaled.EffectiveAttackInterval))
            return false;

        Strike(piece, Scaled.EffectiveBuildingDamage);
        return true;
    }

    public void Strike(BuildingPiece piece, float damage)
    {
        Wolf.Cue(WolfCue.Strike);
        DamageBuildingButKeepRepairable(piece, damage);
    }

    /// <summary>All show: it is the trigger that catches the hero.</summary>
    public bool TryBite(Vector3 hero)
    {
        if (!bite.TryUse(Scaled.EffectivePlayerAttackCooldown))
            return false;

        Wolf.Cue(WolfCue.Strike);
        Legs.FacePoint(hero);
        return true;
    }

    private void DamageBuildingButKeepRepairable(BuildingPiece piece, float damage)
    {
        WearDown(piece, damage, Config.breachedDurability);
        piece.GetInChildren<BuildingNavMeshCarver>()?.RefreshNow();
    }
}
