/*
 * Start records the target's local pose and runs a tween that jolts it at random around that pose,
 * and Stop puts the recorded pose back.
 */
namespace Nightfold.Game;

/// <summary>A short shudder that always ends in the pose it started from.</summary>
internal sealed class HitShake(Transform target)
{
    private Routine? shaking;
    private (Vector3 Position, Quaternion Rotation) rest;

    public void Start(Component host, float metres, float degrees, float seconds)
    {
        // Must precede reading the pose, or a shake still running would have its displaced pose
        // recorded as rest.
        Stop();
        rest = (target.LocalPosition, target.LocalRotation);
        shaking = host.Run(Tween.Over(seconds, t =>
        {
            // The jolt fades with 1 - t: at t = 0.75 a quarter of it is left, at 1 none.
            target.LocalPosition = rest.Position + CosmeticRng.InsideUnitSphere * metres * (1 - t);
            target.LocalRotation = rest.Rotation * Rotations.Euler(CosmeticRng.InsideUnitSphere * degrees * (1 - t));
        }));
    }

    public void Stop()
    {
        if (shaking is null)
            return;

        shaking.Stop();
        shaking = null;
        (target.LocalPosition, target.LocalRotation) = rest;
    }
}
