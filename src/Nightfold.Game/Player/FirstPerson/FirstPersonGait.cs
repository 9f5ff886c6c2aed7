/*
 * Turns a walking flag, passed to Update each frame, into timed step sounds and a swaying camera
 * position. Create must run first, as it records the camera's resting position around which the
 * bob is added.
 */
namespace Nightfold.Game;

/// <summary>What walking feels like from within: footsteps, and the bob of the head.</summary>
public sealed class FirstPersonGait(Controller hero)
{
    public AudioSource? stepsAudio;
    public AudioClip?[] jumpSounds = [], stepSounds = [], woodStepSounds = [];
    /// <summary>Surfaces that sound like wood. They can be walked on, too.</summary>
    public LayerMask woodStepMask;
    public float walkStepInterval = 0.65f;
    public float bobAmount = 0.035f, bobFrequency = 9, bobSmooth = 10;

    private Vector3 cameraOriginPosition;
    private float stepTimer, bobTimer;

    internal void Create() => cameraOriginPosition = hero.cameraTransform?.LocalPosition ?? Vector3.Zero;

    internal void PlayJump() => stepsAudio.PlayRandom(jumpSounds);

    internal void Update(bool walking)
    {
        // Standing still zeroes the timer, so the first walking frame sounds a step at once; later
        // ones follow every 0.65 s by default.
        stepTimer = walking ? stepTimer - Time.Delta : 0;
        if (walking && stepTimer <= 0)
        {
            stepTimer = walkStepInterval;
            // With nothing found underfoot, the ordinary step sounds are used.
            bool onWood = hero.Legs.Underfoot() is { } ground && woodStepMask.Contains(ground.Object.Layer);
            stepsAudio.PlayRandom(onWood ? woodStepSounds : stepSounds);
        }

        bobTimer = walking ? bobTimer + Time.Delta * bobFrequency : 0;
        // The sideways swing has half the frequency and half the size of the vertical one: 0.0175
        // against 0.035 m, one sway for two bounces.
        var bob = walking ? new Vector3(MathF.Cos(0.5f * bobTimer) * 0.5f, MathF.Sin(bobTimer), 0) * bobAmount : Vector3.Zero;
        // On stopping, the head eases back to rest instead of jumping. The clamp prevents
        // overshoot on long frames.
        if (hero.cameraTransform is { } camera)
            camera.LocalPosition = Vector3.Lerp(camera.LocalPosition, cameraOriginPosition + bob, Maths.Clamp01(bobSmooth * Time.Delta));
    }
}
