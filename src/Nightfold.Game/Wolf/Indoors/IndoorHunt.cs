/*
 * Runs the hunt on a house floor as two states: a chase that walks one cell at a time, and an
 * attack on a wall that bars the way. StartIndoorHunt stops outdoor movement and puts the legs in
 * manual mode before it sets the state, because the steps that follow write the position by hand.
 * TickIndoorHunt bites a near hero or follows the planner's next step, and a step with a
 * BlockingWall hands over to TickIndoorAttackingWall until that wall is passable or gone. Both
 * ticks work from the shared step.
 */
namespace Nightfold.Game;

/// <summary>The chase from cell to cell, and through the inner walls that are not worth going round.</summary>
internal sealed class IndoorHunt(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float FirstBlowDelay = 0.1f, WallReachSlack = 0.12f;

    private readonly IndoorPlanner planner = new(wolf);
    private IndoorStep? step;
    private Cooldown pathRefresh;

    public void StartIndoorHunt()
    {
        Wolf.Pressure.ResetAllTerrainChaseAcceleration();
        Wolf.ManualHunt.StopManualOutdoorMovement();
        Legs.EnterIndoorMovementMode();
        ForgetStep();
        Wolf.SetState(WolfState.IndoorHunt);
    }

    /// <summary>After a climb or a drop: says whether that has landed the wolf on a floor, and hunts on from there if so.</summary>
    public bool TryStartWhereLanded()
    {
        Senses.CanEnterHouse = Senses.UpdateWolfOverHouseFloor();
        if (Senses.CanEnterHouse)
            StartIndoorHunt();
        return Senses.CanEnterHouse;
    }

    public void ForgetStep()
    {
        step = null;
        pathRefresh.Clear();
    }

    public void TickIndoorHunt()
    {
        // Runs ahead of the branches so that WolfOverHouseFloor is refreshed on each tick, even
        // when there is no hero.
        bool overFloor = Senses.UpdateWolfOverHouseFloor();
        if (Senses.CurrentPlayer is not { } hero)
        {
            Legs.ExitIndoorMovementMode(snapToNavMesh: true);
            Wolf.SetState(WolfState.Decide);
        }
        else if (!Senses.PlayerInsideHouse)
        {
            Wolf.Escape.LeaveHouse();
        }
        else if (!overFloor)
        {
            Wolf.Hunt.ResumeOutdoors();
        }
        else if (DistanceTo(hero.Position) > Config.playerAttackDistance || !Wolf.Claws.TryBite(hero.Position))
        {
            // Reached both when the hero is out of range and when he is in range but the bite was
            // refused.
            CloseIn(hero.Position);
        }
    }

    public void TickIndoorAttackingWall()
    {
        if (step is { BlockingWall: { IsRunning: true } wall, From: var from })
        {
            if (!House.IsPassable(wall))
                Attack(wall, from);
            // Asked again because the strike just made may have opened the wall, and then the
            // chase resumes in this same tick.
            if (!House.IsPassable(wall))
                return;

            Wolf.Collisions.IgnoreWolfCollisionWithPiece(wall);
        }

        ForgetStep();
        Wolf.SetState(WolfState.IndoorHunt);
    }

    private void CloseIn(Vector3 hero)
    {
        // Between refreshes the last step stays in force, so the wolf keeps walking to the same
        // point while the hero moves.
        if (pathRefresh.TryUse(Config.indoorPathRefreshInterval))
            step = planner.TryBuildIndoorNextStep(hero);

        if (step is not { } next)
        {
            Legs.FacePoint(hero);
        }
        else if (next.BlockingWall is not null)
        {
            Wolf.Claws.DelayStrike(FirstBlowDelay);
            Wolf.SetState(WolfState.IndoorAttackingWall);
        }
        else
        {
            MoveAlongCurrentIndoorStep(next.To);
        }
    }

    private void MoveAlongCurrentIndoorStep(Vector3 target)
    {
        Wolf.Footwork.ManualMoveTowards(target, Config.indoorMoveSpeed);
        if (DistanceTo(target) > Config.indoorNodeReachDistance)
            return;

        Position = target;
        // Lets the next tick plan from the new cell at once; otherwise the wolf would stand on the
        // point it has reached until the interval ran out.
        pathRefresh.Clear();
    }

    private void Attack(BuildingPiece wall, Vector3 from)
    {
        var spot = GetIndoorWallAttackPoint(wall, from);
        Wolf.Footwork.ManualMoveTowards(spot, Config.indoorMoveSpeed);
        if (DistanceTo(spot) <= Config.indoorNodeReachDistance + WallReachSlack)
            Wolf.Claws.TryStrike(wall);
    }

    private Vector3 GetIndoorWallAttackPoint(BuildingPiece wall, Vector3 from)
    {
        var surface = wall.GetClosestPoint(from);
        // Points from the wall towards the side the wolf came from; the later arguments serve when
        // an earlier one gives no direction.
        var inward = FirstDirection(from - wall.Center, from - surface, -wall.Transform.Forward);
        return (surface + inward * Config.indoorWallAttackSurfaceOffset).WithY(from.Y);
    }
}
