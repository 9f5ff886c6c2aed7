/*
 * Drives one looping sound from the health that HealthBar1 passes to Follow on each update,
 * starting and stopping it as the health crosses the limits.
 */
namespace Nightfold.Game;

/// <summary>Beats below half health, louder and faster as the rest runs out.</summary>
public sealed class Heartbeat
{
    public AudioSource? heartbeatSource;
    public float heartbeatVolume = 1;
    public float minHeartbeatPitch = 0.7f, maxHeartbeatPitch = 1.4f;

    private const float StartsBelow = 0.5f, PeaksAt = 0.05f, FaintestVolume = 0.15f;

    internal void Follow(float health)
    {
        if (heartbeatSource is not { } source)
            return;

        if (health is <= 0 or >= StartsBelow)
        {
            if (source.IsPlaying)
                source.Stop();
            return;
        }

        // Runs from 0 at half health to 1 at 0.05. Health 0.275 gives 0.5, and by default pitch
        // 1.05 and volume 0.575.
        float fear = Maths.InverseLerp(StartsBelow, PeaksAt, health);
        source.Pitch = float.Lerp(minHeartbeatPitch, maxHeartbeatPitch, fear);
        source.Volume = float.Lerp(FaintestVolume, heartbeatVolume, fear);
        if (!source.IsPlaying)
            source.Play();
    }
}
