/*
 * Animates the visible child of the bun while the agent moves the parent. Create picks the child
 * and notes the position; Roll then turns the distance covered since the last call into a
 * rotation. Appear, Squash and ShrinkAway are routines that change the child's local transform
 * over time, and ShrinkAway ends by destroying the whole bun. They all reach the child through
 * Ball, which is null when there is no usable one.
 */
namespace Nightfold.Game;

/// <summary>The bun as it is seen: a ball that swells into being, rolls without slipping, is squashed and shrinks away.</summary>
public sealed class BunBall(KolobokAI bun)
{
    /// <summary>A child at the middle of the ball; never the object that the agent moves.</summary>
    public Transform? visualRoot;
    public float rollingRadius = 0.5f;
    public float rollingSpeedMultiplier = 1;
    public float minimumRollingDistance = 0.001f;
    public Vector3 visibleVisualRootScale = Vector3.One;
    public float appearanceDuration = 0.5f, disappearanceDuration = 0.5f;

    public float flattenDuration = 0.16f;
    public Vector3 flattenedTargetLocalScale = new(1.25f, 0.22f, 1.25f);
    public Vector3 flattenedTargetLocalPosition = new(0, -0.18f, 0);
    public Vector3 flattenedTargetLocalEulerAngles;

    private Vector3 lastRollingPosition;

    /// <summary>
    /// The bun's own transform is refused, since scaling or spinning it would disturb the object
    /// that the agent steers.
    /// </summary>
    private Transform? Ball => visualRoot == bun.Transform ? null : visualRoot.OrNull();

    internal void ApplyLimits()
    {
        // Roll divides by the radius, so it must stay above zero.
        rollingRadius = MathF.Max(0.01f, rollingRadius);
        rollingSpeedMultiplier = MathF.Max(0, rollingSpeedMultiplier);
        minimumRollingDistance = MathF.Max(0, minimumRollingDistance);
        (appearanceDuration, disappearanceDuration) = (MathF.Max(0, appearanceDuration), MathF.Max(0, disappearanceDuration));
        flattenDuration = MathF.Max(0.05f, flattenDuration);
    }

    internal void Create()
    {
        // An assigned root wins, then an animator that sits on another object, then the first
        // child; with no children it stays null.
        visualRoot ??= bun.animator is { } animator && animator.Object != bun.Object
            ? animator.Transform
            : bun.Transform.Children.FirstOrDefault();
        MarkPosition();
    }

    internal void MarkPosition() => lastRollingPosition = bun.Transform.Position;

    internal void Show() => Ball?.LocalScale = visibleVisualRootScale;

    internal void Roll()
    {
        // Only the level part of the move counts, so a change of height alone does not turn the
        // ball.
        Vector3 move = (bun.Transform.Position - lastRollingPosition).Flat();
        // Marked before the early return, so that distance covered while the ball is not turned is
        // dropped and does not come back later as one big spin.
        MarkPosition();
        if (bun.IsDefeated || Ball is not { } ball || move.Length() < minimumRollingDistance)
            return;

        // Arc length over radius gives radians: 0.5 m on a radius of 0.5 is 1 radian, about 57.3
        // degrees.
        float angle = rollingSpeedMultiplier * move.Length() / rollingRadius * Maths.RadToDeg;
        // The axis lies level and at right angles to the move. The new turn is multiplied on the
        // left so that it acts in world space, however the ball is already turned.
        ball.Rotation = Quaternion.Normalize(Rotations.Around(Vector3.Cross(Vectors.Up, move), angle) * ball.Rotation);
    }

    internal IEnumerator<Wait> Appear()
    {
        if (Ball is null)
            Log.Warning("KolobokAI: для появления назначь дочерний объект модели в Visual Root.");
        else
            yield return Wait.For(Resize(Vector3.Zero, visibleVisualRootScale, appearanceDuration));
    }

    internal IEnumerator<Wait> Squash()
    {
        if (Ball is not { } ball)
        {
            Log.Warning("KolobokAI: назначь дочерний объект модели в Visual Root.");
            yield break;
        }

        // Taken once before the tween, so that each step blends from the same start and not from
        // its own last result.
        var (scale, position, rotation) = (ball.LocalScale, ball.LocalPosition, ball.LocalRotation);
        yield return Wait.For(Tween.Over(flattenDuration, t =>
        {
            float share = Ease.InOut(t);
            ball.LocalScale = Vector3.Lerp(scale, flattenedTargetLocalScale, share);
            ball.LocalPosition = Vector3.Lerp(position, flattenedTargetLocalPosition, share);
            ball.LocalRotation = Rotations.Slerp(rotation, Rotations.Euler(flattenedTargetLocalEulerAngles), share);
        }));
    }

    internal IEnumerator<Wait> ShrinkAway()
    {
        if (Ball is { } ball)
            yield return Wait.For(Resize(ball.LocalScale, Vector3.Zero, disappearanceDuration));
        else
            Log.Warning("KolobokAI: для исчезновения назначь дочерний объект модели в Visual Root.");
        // Runs with or without a ball, so a missing model cannot leave the bun behind.
        bun.Object.Destroy();
    }

    private IEnumerator<Wait> Resize(Vector3 from, Vector3 to, float seconds) =>
        Tween.Over(seconds, t => Ball?.LocalScale = Vector3.Lerp(from, to, Ease.InOut(t)));
}
