/*
 * Works out the frame the camera should have and eases the current one toward it. Update picks the
 * wanted frame from the shot, the hero's attack, the hero's movement or the resting values, in
 * that order, and Approach does the easing. Reset jumps to rest, and Settle stops the easing speed
 * without moving the frame.
 */
namespace Nightfold.Game;

/// <summary>Where the camera stands from its target and how high on it it looks: in metres, or as factors on them.</summary>
public readonly record struct Frame(float Distance, float Height, float LookHeight)
{
    /// <summary>
    /// Multiplies part by part, so one operand can be metres and the other factors.
    /// </summary>
    public static Frame operator *(Frame a, Frame b) => new(a.Distance * b.Distance, a.Height * b.Height, a.LookHeight * b.LookHeight);
}

/// <summary>Widens the follow camera's view while the hero runs or swings, and lets it drift back after.</summary>
public sealed class CameraFraming
{
    public float distance = 5.5f, height = 2.6f, lookHeight = 1.3f;
    public bool useDynamicDistance = true;
    public float movingDistanceMultiplier = 1.12f, movingHeightMultiplier = 1.04f, movingLookHeightMultiplier = 1;
    public float attackDistanceMultiplier = 1.18f, attackHeightMultiplier = 1.12f, attackLookHeightMultiplier = 1;
    public float zoomOutSmoothTime = 0.28f, zoomInSmoothTime = 0.65f;

    /// <summary>
    /// Three separate easing speeds, for distance, height and look height, not a direction in
    /// space.
    /// </summary>
    private Vector3 velocity;

    public Frame Current { get; private set; }

    private Frame Resting => new(distance, height, lookHeight);

    /// <summary>
    /// Factors of at least 1 keep running and attacking from bringing the camera nearer or lower.
    /// </summary>
    internal void ApplyLimits()
    {
        (movingDistanceMultiplier, movingHeightMultiplier) = (MathF.Max(1, movingDistanceMultiplier), MathF.Max(1, movingHeightMultiplier));
        (attackDistanceMultiplier, attackHeightMultiplier) = (MathF.Max(1, attackDistanceMultiplier), MathF.Max(1, attackHeightMultiplier));
        (zoomOutSmoothTime, zoomInSmoothTime) = (MathF.Max(0.01f, zoomOutSmoothTime), MathF.Max(0.01f, zoomInSmoothTime));
    }

    /// <summary>
    /// Without this call the frame is all zeros, which puts the camera on its target. The speeds
    /// are left alone; Settle clears them.
    /// </summary>
    internal void Reset() => Current = Resting;

    internal void Settle() => velocity = Vector3.Zero;

    internal void Update(ThirdPersonController? hero, ForestLordShot shot)
    {
        // A running shot overrides the hero's state, and widens even when dynamic distance is off.
        if (shot.Phase != ForestLordCameraPhase.None)
        {
            Approach(Resting * shot.Widening, shot.SmoothTime);
            return;
        }

        var wanted = Resting;
        // Attack and movement factors do not add up: an attack on the run gives 5.5 * 1.18 = 6.49
        // metres.
        if (useDynamicDistance && hero?.IsAttackingForCamera() == true)
            wanted *= new Frame(attackDistanceMultiplier, attackHeightMultiplier, attackLookHeightMultiplier);
        else if (useDynamicDistance && hero?.IsMovingForCamera() == true)
            wanted *= new Frame(movingDistanceMultiplier, movingHeightMultiplier, movingLookHeightMultiplier);

        // One time serves all three values. Going from an attack's 6.49 metres to a run's 6.16
        // counts as zooming in and takes the slower time.
        bool widening = useDynamicDistance && (Current.Distance < wanted.Distance || Current.Height < wanted.Height);
        Approach(wanted, widening ? zoomOutSmoothTime : zoomInSmoothTime);
    }

    private void Approach(Frame wanted, float smoothTime) => Current = new Frame(
        Smoothing.Damp(Current.Distance, wanted.Distance, ref velocity.X, smoothTime, Time.Delta),
        Smoothing.Damp(Current.Height, wanted.Height, ref velocity.Y, smoothTime, Time.Delta),
        Smoothing.Damp(Current.LookHeight, wanted.LookHeight, ref velocity.Z, smoothTime, Time.Delta));
}
