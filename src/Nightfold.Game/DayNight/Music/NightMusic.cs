using static Nightfold.Game.MusicManager;

namespace Nightfold.Game;

/// <summary>
/// The night's track: a calm siege or a chase, and never both, for one fades out before the other fades in.
/// It runs on unscaled time, so a pause does not freeze a fade.
/// </summary>
public sealed class NightMusic
{
    private const float Silent = 0.01f;

    public AudioSource? nightMusicAudioSource;
    public AudioClip?[] nightSiegeAmbientTracks = [], nightChaseTracks = [];
    public float nightAmbientVolume = 1, nightChaseVolume = 1;
    public bool forceAmbientOnlyAtNight;
    public bool forceAmbientWhilePlayerOnFloor = true;
    /// <summary>Seconds that the hero must stay off the floors, without a break, before a chase may be heard.</summary>
    public float terrainSecondsBeforeChase = 5;
    /// <summary>Volume per second.</summary>
    public float nightMusicFadeSpeed = 1.5f;

    private NightMusicMode queuedNightMusicMode;
    private AudioClip? selectedNightAmbientTrack, selectedNightChaseTrack;
    private float? terrainContinuousSince;
    private bool nightTrackSwitchInProgress;

    public NightMusicMode CurrentMode { get; private set; }
    public NightMusicMode TargetMode { get; private set; }

    private float ModeVolume => CurrentMode switch
    {
        NightMusicMode.Chase => Maths.Clamp01(nightChaseVolume),
        NightMusicMode.SiegeAmbient => Maths.Clamp01(nightAmbientVolume),
        _ => 0,
    };

    public void ApplyLimits()
    {
        (nightAmbientVolume, nightChaseVolume) = (Maths.Clamp01(nightAmbientVolume), Maths.Clamp01(nightChaseVolume));
        terrainSecondsBeforeChase = MathF.Max(0, terrainSecondsBeforeChase);
        nightMusicFadeSpeed = MathF.Max(0.01f, nightMusicFadeSpeed);
    }

    /// <summary>Silences the source and picks the two tracks that the whole run keeps.</summary>
    public void Prepare()
    {
        if (nightMusicAudioSource.IsAlive())
            (nightMusicAudioSource.Loop, nightMusicAudioSource.Volume) = (true, 0);
        selectedNightAmbientTrack = PickRandomValidClip(nightSiegeAmbientTracks);
        selectedNightChaseTrack = PickRandomValidClip(nightChaseTracks);
    }

    /// <summary>Lowers the source to what the mode allows. Only a fade ever raises it.</summary>
    public void CapVolume(bool isNight)
    {
        if (nightMusicAudioSource.OrNull() is { } source)
            source.Volume = MathF.Min(source.Volume, isNight ? ModeVolume : 0);
    }

    /// <param name="wolf">Missing when no wolf is about.</param>
    public void Update(bool isNight, WolfReport? wolf)
    {
        if (nightMusicAudioSource.OrNull() is not { } source)
            return;

        if (isNight)
            Aim(ResolveDesiredNightMusicMode(wolf));
        else
            AimAtSilence(source);

        if (nightTrackSwitchInProgress)
            ProcessSwitch(source);
        if (nightTrackSwitchInProgress || CurrentMode == NightMusicMode.None)
            return;

        if (!source.IsPlaying)
            StartTrack(source);
        Fade(source, ModeVolume);
    }

    private static AudioClip? PickRandomValidClip(AudioClip?[] clips) =>
        clips.OfType<AudioClip>().ToArray() is [_, ..] valid ? CosmeticRng.Pick(valid) : null;

    private NightMusicMode ResolveDesiredNightMusicMode(WolfReport? report)
    {
        if (forceAmbientOnlyAtNight || report is not { } wolf || (forceAmbientWhilePlayerOnFloor && wolf.HeroIsOnFloor))
        {
            terrainContinuousSince = null;
            return NightMusicMode.SiegeAmbient;
        }

        terrainContinuousSince ??= Time.UnscaledNow;
        bool longEnough = Time.UnscaledNow - terrainContinuousSince >= terrainSecondsBeforeChase;
        return longEnough && wolf.WantsChaseMusic ? NightMusicMode.Chase : NightMusicMode.SiegeAmbient;
    }

    private void Aim(NightMusicMode mode)
    {
        TargetMode = mode;
        if (mode != CurrentMode)
            (queuedNightMusicMode, nightTrackSwitchInProgress) = (mode, true);
    }

    private void AimAtSilence(AudioSource source)
    {
        TargetMode = queuedNightMusicMode = NightMusicMode.None;
        terrainContinuousSince = null;
        nightTrackSwitchInProgress |= CurrentMode != NightMusicMode.None || source.IsPlaying;
    }

    private void ProcessSwitch(AudioSource source)
    {
        Fade(source, 0);
        if (source.Volume > Silent)
            return;

        source.Stop();
        (source.Clip, source.Volume) = (null, 0);
        (CurrentMode, nightTrackSwitchInProgress) = (queuedNightMusicMode, false);
    }

    private void StartTrack(AudioSource source)
    {
        source.Clip = CurrentMode == NightMusicMode.Chase ? selectedNightChaseTrack : selectedNightAmbientTrack;
        source.Loop = true;
        source.Play();
    }

    private void Fade(AudioSource source, float target) =>
        source.Volume = Maths.MoveTowards(source.Volume, target, Time.UnscaledDelta * MathF.Max(0.01f, nightMusicFadeSpeed));

    /// <summary>All that the music needs to know of the wolf.</summary>
    public readonly record struct WolfReport(bool HeroIsOnFloor, bool WantsChaseMusic);
}
