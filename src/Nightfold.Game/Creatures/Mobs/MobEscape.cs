using static Nightfold.Game.MobAI;

namespace Nightfold.Game;

/// <summary>The getaway: a few seconds of it after a prank, and no end of it with a stolen cart.</summary>
public sealed class MobEscape(MobAI mob)
{
    private const float Spread = 55, PointReach = 1;

    public float escapeSpeed = 5.2f, escapeWithCartSpeed = 4;
    public float escapeDuration = 4;
    /// <summary>The length of one leg, and how far from its end walkable ground is looked for.</summary>
    public float escapePointDistance = 12;
    public float escapePointRefreshTime = 2;
    /// <summary>Farther from home than this, a mob with the cart turns back.</summary>
    public float cartEscapeMaximumDistance = 50;

    private Cooldown flight, leg;

    private Vector3 Position => mob.Transform.Position;

    internal void Begin()
    {
        flight.Start(escapeDuration);
        mob.Enter(MobState.Escape, escapeSpeed);
        ChoosePoint();
    }

    internal void BeginWithCart()
    {
        mob.Enter(MobState.EscapeWithCart, escapeWithCartSpeed);
        ChoosePoint();
    }

    internal void Run()
    {
        if (flight.IsDue)
            mob.GoHome();
        else
            KeepRunning(within: mob.leash);
    }

    internal void RunWithCart()
    {
        if (mob.HasCart && mob.Context is { IsCartHeldByMob: true, IsCartBeingTipped: false })
            KeepRunning(within: cartEscapeMaximumDistance);
        else
            mob.GoHome();
    }

    private void KeepRunning(float within)
    {
        if (mob.DistanceFromHome >= within)
            TryLeg(Roaming.Heading(Position, mob.Home, mob.Transform.Forward));
        else if (leg.IsDue || mob.Agent.RemainingDistance <= PointReach)
            ChoosePoint();
    }

    // With nowhere to run it slinks home, and leaves the cart behind.
    private void ChoosePoint()
    {
        if (!TryLeg(Roaming.Heading(mob.Context?.Player?.Position ?? Position, Position, mob.Transform.Forward).Strayed(Spread)))
            mob.GoHome();
    }

    private bool TryLeg(Vector3 direction)
    {
        if (!Navigation.TrySample(Position + direction * escapePointDistance, escapePointDistance, out var point))
            return false;

        leg.Start(escapePointRefreshTime);
        mob.Agent.SetDestination(point);
        return true;
    }
}
