/*
 * Alternates a mob between a stroll to a random point and a pause of random length. Walk watches
 * for arrival and then stands about; Idle waits the pause out and strolls again. ReturnHome sets
 * the state and the way home once.
 */
using static Nightfold.Game.MobAI;

namespace Nightfold.Game;

/// <summary>A mob at its leisure: strolling round its home, standing about, and walking back after an outing.</summary>
public sealed class MobPatrol(MobAI mob)
{
    private const int PointTries = 12;

    public float patrolRadius = 12;
    public float patrolSpeed = 2.2f;
    public float minIdleTime = 1.5f, maxIdleTime = 4;
    public float patrolPointReachDistance = 0.7f;
    public float patrolPointSearchRadius = 3;

    private Cooldown pause;

    internal void Stroll()
    {
        mob.Enter(MobState.Patrol, patrolSpeed);
        // Points are drawn round home, not round the mob, so strolls do not drift away. After
        // twelve misses the mob stands, and Idle tries again once the pause is over.
        for (int i = 0; i < PointTries; i++)
        {
            if (Navigation.TrySample(mob.Home + Rng.InsideUnitCircle.AtHeight(0) * patrolRadius, patrolPointSearchRadius, out var point))
            {
                mob.Agent.SetDestination(point);
                return;
            }
        }

        StandAbout();
    }

    internal void ReturnHome()
    {
        mob.Enter(MobState.ReturnHome, patrolSpeed);
        mob.Agent.SetDestination(mob.Home);
    }

    internal void Walk()
    {
        if (mob.Agent.RemainingDistance <= patrolPointReachDistance)
            StandAbout();
    }

    internal void Idle()
    {
        if (pause.IsDue)
            Stroll();
    }

    private void StandAbout()
    {
        mob.EnterStanding(MobState.Idle);
        pause.Start(Rng.Range(minIdleTime, maxIdleTime));
    }
}
