namespace Nightfold.Engine;

/// <summary>Sounds that are played and forgotten. A missing source or clip is silence, so callers need not check.</summary>
public static class OneShots
{
    /// <summary>Volume and pitch multiply the source's. The pitch is fixed now: a later change does not bend what still rings.</summary>
    public static void PlayOnce(this AudioSource? source, AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (source is { IsRunning: true })
            source.Simulation.Audio.StartOneShot(clip, volume, pitch * source.Pitch, source, place: null);
    }

    /// <summary>Plays one of the clips. A <paramref name="pitchSpread"/> of 0.08 draws the pitch from 0.92 to 1.08.</summary>
    public static void PlayRandom(this AudioSource? source, AudioClip?[]? clips, float volume = 1, float pitchSpread = 0)
    {
        if (source is not { IsRunning: true } || clips is null or [])
            return;

        var rng = source.Simulation.CosmeticRng;
        source.PlayOnce(rng.Pick(clips), volume, 1 + rng.Range(-pitchSpread, pitchSpread));
    }
}
