/*
 * Keeps the list of attacking mobs and the time of the next permitted start in one Slots object,
 * shared through the current simulation. A mob must acquire a slot before it attacks and release
 * it afterwards.
 */
namespace Nightfold.Game;

/// <summary>Makes the mobs take turns: only a few attack at once, and no two start together.</summary>
public static class MobAttackCoordinator
{
    public static int MaxSimultaneousAttackers { get => Current.maxAttackers; set => Current.maxAttackers = value; }

    /// <summary>Seconds between the starts of any two attacks.</summary>
    public static float GlobalAttackInterval { get => Current.interval; set => Current.interval = value; }

    public static IReadOnlyList<MobAI> ActiveAttackers => Current.attackers;

    private static Slots Current => Simulation.Current.Shared<Slots>();

    public static bool TryAcquireAttackSlot(MobAI? mob)
    {
        if (!mob.IsAlive())
            return false;

        var slots = Current;
        // Mobs that are gone may not have released their slot, and would block it for the others.
        slots.attackers.RemoveAll(static attacker => !attacker.IsAlive());
        // A mob that already holds a slot does not use up the interval again.
        if (slots.attackers.Contains(mob))
            return true;

        // The count is tested first, so a full house does not spend the interval.
        if (slots.attackers.Count >= slots.maxAttackers || !slots.nextAttack.TryUse(slots.interval))
            return false;

        slots.attackers.Add(mob);
        return true;
    }

    public static void ReleaseAttackSlot(MobAI? mob)
    {
        if (mob is not null)
            Current.attackers.Remove(mob);
    }

    private sealed class Slots
    {
        public readonly List<MobAI> attackers = [];
        public int maxAttackers = 3;
        public float interval = 0.6f;
        public Cooldown nextAttack;
    }
}
