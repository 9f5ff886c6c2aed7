/*
 * Decides whether the navigation agent or hand-written movement drives the wolf's body, and keeps
 * the two in step. TakeAgent must come first, since the other methods rely on Agent and on the
 * base acceleration it records. Manual movement begins with EnterIndoorMovementMode and ends with
 * ExitIndoorMovementMode or ResumeAgent, which give control back to the agent. When IsFullyManual
 * holds, those same calls leave the agent without control. Turning goes through TurnToward,
 * whoever moves the body.
 */
namespace Nightfold.Game;

/// <summary>Hands the wolf's body back and forth between its agent and whoever moves it by hand.</summary>
internal sealed class WolfLocomotion(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float ArrivalSlack = 0.12f, MaxAccelerationPerSpeed = 12;

    private float baseAgentAcceleration;

    public NavigationAgent Agent { get; private set; } = null!;

    /// <summary>The agent never drives, and only follows the wolf about as a ghost.</summary>
    public bool IsFullyManual => !Config.useCarvingOutdoorNavigation && Config.useManualOutdoorMovement;

    public bool AgentCanMove => Agent.IsOnArea;

    /// <summary>The agent has gone as far as its path goes, which may be short of where it was sent.</summary>
    public bool IsAtPathEnd => Agent.HasPath && Agent.RemainingDistance <= Agent.StoppingDistance + ArrivalSlack;

    public void TakeAgent(NavigationAgent agent)
    {
        Agent = agent;
        // Recorded once, because ConfigureAgentForSpeed overwrites the agent's own value and would
        // otherwise build on its earlier results.
        baseAgentAcceleration = Math.Max(0.01f, agent.Acceleration);
        (agent.AngularSpeed, agent.AutoBraking) = (Config.angularSpeed, true);
        LetAgentDrive(!IsFullyManual);
    }

    public void StopAgent() => Agent.Halt();

    /// <summary>From here on the wolf is moved by hand.</summary>
    public void EnterIndoorMovementMode()
    {
        StopAgent();
        LetAgentDrive(false);
    }

    public void ExitIndoorMovementMode(bool snapToNavMesh)
    {
        if (snapToNavMesh)
            SnapAgentToCurrentPosition();
        // An agent that already drives is left alone, so rotation switched off for a fast run is
        // not switched back on here.
        if (!Agent.DrivesPosition)
            LetAgentDrive(!IsFullyManual);
    }

    public void ResumeAgent(float speed, float? stoppingDistance = null)
    {
        if (IsFullyManual)
        {
            SyncAgentGhostToTransform();
            return;
        }

        Agent.Enabled = true;
        // Turns on both position and rotation, so ConfigureAgentForSpeed has to come afterwards to
        // take rotation away again at high speed.
        LetAgentDrive(true);
        if (!AgentCanMove)
            SnapAgentToCurrentPosition();
        Agent.IsStopped = false;
        ConfigureAgentForSpeed(speed, stoppingDistance);
    }

    public bool TrySetAgentDestination(Vector3 desired, float speed, float stoppingDistance)
    {
        // Comes before SetDestination so that the agent is enabled and, where ground is found,
        // standing on its area when it gets the order.
        ResumeAgent(speed, Math.Max(0, stoppingDistance));
        return Agent.SetDestination(Navigation.SampleOrKeep(desired, Config.carvingAttackPointSampleRadius));
    }

    /// <summary>Brings a wolf that was moved by hand back onto walkable ground.</summary>
    public void SnapAgentToCurrentPosition()
    {
        // A fully manual wolf keeps its own position and only the agent is moved. Otherwise the
        // wolf itself goes to the sampled ground, and if none is in range nothing changes.
        if (IsFullyManual)
        {
            SyncAgentGhostToTransform();
        }
        else if (Navigation.TrySample(Position, Config.huntTargetNavMeshRadius, out var ground))
        {
            Teleport(ground);
            LetAgentDrive(true);
        }
    }

    public void SyncAgentGhostToTransform()
    {
        EnterIndoorMovementMode();
        if (Navigation.TrySample(Position, Config.huntTargetNavMeshRadius, out var ground))
            Agent.Warp(ground);
    }

    public void Teleport(Vector3 point)
    {
        // Sets body and agent together, so that neither is left behind at the old place.
        Position = point;
        Agent.Warp(point);
    }

    public void FacePoint(Vector3 point) => FacePoint(point, Config.angularSpeed);

    public void FacePoint(Vector3 point, float degreesPerSecond) => TurnToward(point, degreesPerSecond * Time.Delta);

    /// <summary>
    /// No two rotations are more than 180 degrees apart, so this limit completes the turn in one
    /// call.
    /// </summary>
    public void FacePointImmediate(Vector3 point) => TurnToward(point, 180);

    private void TurnToward(Vector3 point, float maxAngle)
    {
        var direction = FirstDirection(point - Position);
        // A point straight above or at the wolf gives no direction, and the wolf then keeps its
        // facing.
        if (direction != Vector3.Zero)
            Wolf.Transform.Rotation = Rotations.RotateTowards(Wolf.Transform.Rotation, Rotations.Look(direction), maxAngle);
    }

    private void ConfigureAgentForSpeed(float speed, float? stoppingDistance)
    {
        Agent.Speed = speed = Math.Max(0.01f, speed);
        float eagerness = Scaled.EffectiveMovementAccelerationMultiplier;
        float perSpeed = Math.Min(Config.highSpeedAccelerationPerSpeed * eagerness, MaxAccelerationPerSpeed);
        // The larger term wins: with a base of 8, an eagerness of 1.5 and a configured 2 per unit
        // of speed, a speed of 10 gives the greater of 12 and 30.
        Agent.Acceleration = Math.Max(baseAgentAcceleration * eagerness, speed * perSpeed);

        bool fast = speed >= Config.highSpeedSteeringThreshold;
        // Without a given distance the agent keeps its last one. Fast runs cap it, so a wide
        // stopping distance meant for slower movement is cut down.
        if (stoppingDistance is { } distance)
            Agent.StoppingDistance = fast ? Math.Min(distance, Config.highSpeedMaxStoppingDistance) : distance;
        // Above the threshold the agent gives up turning, which is the signal HighSpeedSteering
        // waits for.
        Agent.DrivesRotation = !fast;
    }

    private void LetAgentDrive(bool drives) => Agent.DrivesPosition = Agent.DrivesRotation = drives;
}
