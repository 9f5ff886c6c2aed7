/*
 * Turns the wolf by hand while its agent has a path but does not drive rotation, which is how
 * WolfLocomotion sets it at high speed. It blends the agent's velocity with the direction to the
 * next corner, smooths the result over time and faces the wolf along it. A third-person chase
 * leaves out the corner blend and uses its own response and turn speed.
 */
namespace Nightfold.Game;

/// <summary>Turns the wolf once it runs faster than its agent could turn it.</summary>
internal sealed class HighSpeedSteering(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float DirectionResponse = 10, CornerAnticipation = 0.28f;

    private Vector3? smoothedDirection;

    public void UpdateHighSpeedAgentSteering()
    {
        var agent = Legs.Agent;
        // Forgets the old heading, so the next fast run starts smoothing from where the wolf then
        // faces.
        if (agent.DrivesRotation)
            smoothedDirection = null;
        if (agent.DrivesRotation || agent.IsStopped || !agent.HasPath)
            return;

        bool forestChase = State == WolfState.Hunt && Senses.IsThirdPersonPlayerActive;
        Vector3 going = FirstDirection(agent.DesiredVelocity), toCorner = FirstDirection(agent.SteeringTarget - Position);
        var direction = FirstDirection(forestChase ? going : Blend(going, toCorner, CornerAnticipation), toCorner);
        if (direction == Vector3.Zero)
            return;

        float response = forestChase ? Config.thirdPersonDirectionResponse : DirectionResponse;
        // The exponential keeps the smoothing much the same at different frame rates: a response
        // of 10 over 0.02 seconds covers 1 - e^-0.2, about 18 percent of the angle.
        smoothedDirection = Blend(smoothedDirection ?? Wolf.Transform.Forward, direction, 1 - MathF.Exp(-response * Time.Delta));
        Legs.FacePoint(Position + smoothedDirection.Value,
            forestChase ? Config.thirdPersonHighSpeedTurnSpeed : Config.highSpeedTurnSpeed * Scaled.EffectiveMovementTurnMultiplier);
    }

    private static Vector3 Blend(Vector3 from, Vector3 to, float share) =>
        from == Vector3.Zero || to == Vector3.Zero ? from : Vectors.RotateTowards(from, to, Vectors.Angle(from, to) * share);
}
