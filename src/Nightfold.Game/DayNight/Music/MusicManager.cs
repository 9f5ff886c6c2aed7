namespace Nightfold.Game;

/// <summary>Plays the day's tunes and the forest by the clock, and hands the night to <see cref="NightMusic"/>.</summary>
public sealed class MusicManager : Component
{
    public enum NightMusicMode { None, SiegeAmbient, Chase }

    /// <summary>The day music. Taken from this object, or added to it, when not set.</summary>
    public AudioSource? audioSource;
    public AudioClip?[] musicTracks = [];
    public float defaultVolume = 1;
    public bool playOnStart = true;
    public bool dontDestroyOnLoad = true;
    public bool useDayNightTime = true;
    public float morningEveningPitch = 1, afternoonPitch = 1.5f;
    public AudioSource? dayForestAudioSource, nightForestAudioSource;
    public float dayForestVolume = 1, nightForestVolume = 1;
    /// <summary>Searched for when not set.</summary>
    public WolfAI? wolfAI;
    /// <summary>Seconds between searches for the wolf.</summary>
    public float wolfResolveInterval = 1;

    public readonly NightMusic night = new();

    private int currentTrackIndex = -1;
    private float musicVolume = 1;
    private float nextWolfResolveTime;

    public static MusicManager? Instance => Singleton<MusicManager>.Instance;

    public string CurrentNightMusicMode => night.CurrentMode.ToString();
    public string TargetNightMusicMode => night.TargetMode.ToString();

    private DayNightTime? Clock => useDayNightTime ? DayNightTime.Instance : null;
    private bool IsNight => Clock is { IsGameplayNight: true };
    private float DayShare => Clock is { } clock ? MusicHours.DayShare(clock.timeOfDay) : 1;

    /// <summary>Plays another day track; the same one again only when it is the only one.</summary>
    public void SkipTrack()
    {
        if (!audioSource.IsAlive() || musicTracks is [])
            return;

        int last = currentTrackIndex;
        do
            currentTrackIndex = CosmeticRng.Range(0, musicTracks.Length);
        while (currentTrackIndex == last && musicTracks.Length > 1);

        audioSource.Clip = musicTracks[currentTrackIndex];
        audioSource.Play();
    }

    /// <summary>Stops the day music until the next skip. The clip goes too, or the playlist would take it for finished.</summary>
    public void StopMusic() => audioSource.OrNull()?.Clip = null;

    /// <param name="save">Has no effect: the volume is not stored.</param>
    public void SetVolume(float value, bool save)
    {
        musicVolume = Maths.Clamp01(value);
        audioSource.OrNull()?.Volume = musicVolume * DayShare;
        night.CapVolume(IsNight);
    }

    public float GetVolume() => musicVolume;

    protected override void ApplyLimits()
    {
        defaultVolume = Maths.Clamp01(defaultVolume);
        (dayForestVolume, nightForestVolume) = (Maths.Clamp01(dayForestVolume), Maths.Clamp01(nightForestVolume));
        wolfResolveInterval = MathF.Max(0.1f, wolfResolveInterval);
        night.ApplyLimits();
    }

    protected override void OnCreate()
    {
        if (!Singleton<MusicManager>.Claim(this))
            return;

        if (dontDestroyOnLoad)
            Object.KeepAcrossLoads();
        audioSource ??= Object.GetOrAdd<AudioSource>();
        audioSource.Loop = false;
        night.Prepare();
        SetVolume(defaultVolume, save: false);
    }

    protected override void OnStart()
    {
        if (playOnStart)
            SkipTrack();
        FollowTheClock();
    }

    protected override void OnUpdate()
    {
        bool isNight = IsNight;
        night.Update(isNight, isNight ? AskTheWolf() : null);
        FollowTheClock();
        if (!isNight && audioSource.OrNull() is { Clip: not null, IsPlaying: false })
            SkipTrack();
    }

    /// <summary>A forest loop is only ever silenced, never stopped.</summary>
    private static void Blend(AudioSource? loop, float share, float volume)
    {
        if (!loop.IsAlive())
            return;

        loop.Volume = share * volume;
        if (share > 0.0001f && !loop.IsPlaying)
            loop.Play();
    }

    private void FollowTheClock()
    {
        float day = DayShare;
        float liveliness = Clock is { } clock ? MusicHours.Liveliness(clock.timeOfDay) : 0;
        if (audioSource.IsAlive())
            (audioSource.Pitch, audioSource.Volume) = (float.Lerp(morningEveningPitch, afternoonPitch, liveliness), musicVolume * day);
        Blend(dayForestAudioSource, day, dayForestVolume);
        Blend(nightForestAudioSource, 1 - day, nightForestVolume);
    }

    private NightMusic.WolfReport? AskTheWolf()
    {
        if (!wolfAI.IsAlive() && Time.UnscaledNow >= nextWolfResolveTime)
        {
            nextWolfResolveTime = Time.UnscaledNow + wolfResolveInterval;
            wolfAI = Scene.Find<WolfAI>();
        }

        // The wolf is switched off once it has caught the hero, and the drums should not go on over the death screen.
        return wolfAI is { IsRunning: true } wolf ? new(wolf.PlayerOnBuildingFloor, wolf.UseDynamicNightMusic) : null;
    }
}
