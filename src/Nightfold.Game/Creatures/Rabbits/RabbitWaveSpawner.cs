/*
 * Times the waves and keeps the list of rabbits it has sent. Each update clears dead entries,
 * reacts to the hero's controller starting or stopping and to the change of day and night, and
 * only then starts a wave if one is due. StartWave settles the count and the next time at once,
 * while the SendWave routine brings the rabbits in one by one. Only one such routine runs at a
 * time, and leaving the forest, nightfall or switching spawning off stops it.
 */
namespace Nightfold.Game;

/// <summary>Sends rabbits at the hero in waves, by day and in the forest.</summary>
public sealed class RabbitWaveSpawner : Component
{
    public Template? rabbitPrefab;
    public ThirdPersonController? playerController;
    public Transform? spawnedRabbitsParent;
    public bool spawningEnabled = true;

    public float firstWaveDelay = 8;
    public bool useSeparateFirstWaveCount = true;
    public int firstWaveCountMin = 1, firstWaveCountMax = 2;
    public float waveIntervalMin = 18, waveIntervalMax = 28;
    public int rabbitsPerWaveMin = 2, rabbitsPerWaveMax = 4;
    public float delayBetweenRabbits = 0.12f;
    /// <summary>Knocked-out rabbits count until they are gone.</summary>
    public int maximumAliveRabbits = 10;
    public readonly RabbitSpawnGround ground = new();

    public bool spawnOnlyDuringDay = true;
    public bool resetFirstWaveOnNewDay = true;
    /// <summary>Seconds of grace for a hero who comes back to the forest with a wave overdue.</summary>
    public float returnToForestWaveDelay = 5;
    public bool destroyRabbitsInFirstPerson = true;

    private readonly List<RabbitAI> aliveRabbits = [];
    private Routine? activeWaveRoutine;
    private float nextWaveTime;
    /// <summary>
    /// The last two hold what the previous update saw, so that a change can be told from a steady
    /// state.
    /// </summary>
    private bool firstWavePending = true, wasDay, wasTpsActive;

    public int aliveRabbitCount => aliveRabbits.Count;
    /// <summary>
    /// Zero also while spawning is off or the night forbids it, so it does not promise a wave.
    /// </summary>
    public float secondsUntilNextWave => spawningEnabled && !IsBedtime ? MathF.Max(0, nextWaveTime - Time.Now) : 0;

    private bool IsBedtime => spawnOnlyDuringDay && DayNightTime.IsNight;
    private bool MayStartWave => rabbitPrefab is not null && !IsBedtime && activeWaveRoutine?.IsRunning != true;
    /// <summary>
    /// Inactive ones are searched too, since the hero may be switched off when the spawner first
    /// looks.
    /// </summary>
    private ThirdPersonController? Hero =>
        playerController = playerController.OrNull() ?? Scene.Find<ThirdPersonController>(includeInactive: true);

    public void SetSpawningEnabled(bool enabled)
    {
        spawningEnabled = enabled;
        // Starts the first-wave delay over, even if spawning was already on.
        if (enabled)
            ScheduleFirstWave();
        else
            activeWaveRoutine?.Stop();
    }

    public void SpawnWaveNow()
    {
        // Needs neither the timer nor a hero in the forest, but uses up the first wave and puts
        // the next one a full interval away.
        if (Hero is not null && MayStartWave)
            StartWave(first: false);
    }

    /// <summary>Every rabbit in the scene, whoever put it there.</summary>
    public void DestroyAllRabbits()
    {
        foreach (var rabbit in Scene.FindAll<RabbitAI>(includeInactive: true))
            rabbit.Object.Destroy();
        aliveRabbits.Clear();
    }

    protected override void ApplyLimits()
    {
        (firstWaveDelay, returnToForestWaveDelay) = (MathF.Max(0, firstWaveDelay), MathF.Max(0, returnToForestWaveDelay));
        (firstWaveCountMin, rabbitsPerWaveMin) = (Math.Max(1, firstWaveCountMin), Math.Max(1, rabbitsPerWaveMin));
        (firstWaveCountMax, rabbitsPerWaveMax) =
            (Math.Max(firstWaveCountMin, firstWaveCountMax), Math.Max(rabbitsPerWaveMin, rabbitsPerWaveMax));
        waveIntervalMin = MathF.Max(0.1f, waveIntervalMin);
        waveIntervalMax = MathF.Max(waveIntervalMin, waveIntervalMax);
        delayBetweenRabbits = MathF.Max(0, delayBetweenRabbits);
        maximumAliveRabbits = Math.Max(1, maximumAliveRabbits);
        ground.ApplyLimits();
    }

    protected override void OnStart()
    {
        (wasDay, wasTpsActive) = (!DayNightTime.IsNight, Hero?.IsRunning == true);
        if (wasTpsActive && !IsBedtime)
            ScheduleFirstWave();
    }

    protected override void OnUpdate()
    {
        // Done before the early return, so that the count stays right while spawning is off.
        aliveRabbits.RemoveAll(static rabbit => !rabbit.IsAlive());
        if (!spawningEnabled || rabbitPrefab is null || Hero is not { } hero)
            return;

        if (hero.IsRunning != wasTpsActive)
            OnBodySwitched(wasTpsActive = hero.IsRunning);
        // Equal values mean a change: it is night though the last update saw day, or the reverse.
        if (DayNightTime.IsNight == wasDay)
            OnDayChanged(wasDay = !wasDay);
        if (hero.IsRunning && Time.Now >= nextWaveTime && MayStartWave)
            StartWave(firstWavePending && useSeparateFirstWaveCount);
    }

    private void OnBodySwitched(bool inForest)
    {
        if (inForest)
        {
            // Only an overdue wave is moved. One due at 100 comes at 135 for a hero back at 130;
            // one due at 140 stays there.
            if (nextWaveTime <= Time.Now)
                nextWaveTime = Time.Now + returnToForestWaveDelay;
            return;
        }

        // Stopped before the rabbits are destroyed, so that the wave does not bring in more
        // afterwards.
        activeWaveRoutine?.Stop();
        if (destroyRabbitsInFirstPerson)
            DestroyAllRabbits();
    }

    private void OnDayChanged(bool day)
    {
        // Night only stops the sending; rabbits already out deal with it themselves.
        if (!day)
            activeWaveRoutine?.Stop();
        else if (resetFirstWaveOnNewDay)
            ScheduleFirstWave();
        else
            ScheduleNextWave();
    }

    private void ScheduleFirstWave() => (firstWavePending, nextWaveTime) = (true, Time.Now + firstWaveDelay);

    private void ScheduleNextWave() => nextWaveTime = Time.Now + Rng.Range(waveIntervalMin, waveIntervalMax);

    private void StartWave(bool first)
    {
        // The added 1 lets the maximum itself be drawn, because a whole-number range leaves out
        // its upper end.
        int count = first ? Rng.Range(firstWaveCountMin, firstWaveCountMax + 1) : Rng.Range(rabbitsPerWaveMin, rabbitsPerWaveMax + 1);
        // With 8 in the list and a maximum of 10, a wave of 4 shrinks to 2. With no room it sends
        // none, yet still counts as a wave.
        activeWaveRoutine = Run(SendWave(Math.Min(count, maximumAliveRabbits - aliveRabbits.Count)));
        firstWavePending = false;
        // The interval runs from the start of this wave, not from its last rabbit.
        ScheduleNextWave();
    }

    private IEnumerator<Wait> SendWave(int count)
    {
        // Tested again after each wait, so a wave breaks off when night falls or the hero is gone.
        for (int left = count; left > 0 && spawningEnabled && !IsBedtime && playerController.IsAlive(); left--)
        {
            SendRabbit(playerController);
            // No wait follows the last rabbit, and with no delay the whole wave comes in one
            // frame.
            if (delayBetweenRabbits > 0 && left > 1)
                yield return Wait.Seconds(delayBetweenRabbits);
        }
    }

    private void SendRabbit(ThirdPersonController hero)
    {
        // A rabbit without a spot is dropped, not tried again, so the wave comes out smaller.
        if (ground.Find(hero.Transform.Position, aliveRabbits) is not { } point)
            return;

        var rabbit = rabbitPrefab!.Spawn(point, Rotations.Look((hero.Transform.Position - point).Flat()), spawnedRabbitsParent)
            .Require<RabbitAI>();
        rabbit.InitializeFromSpawner(hero, chaseImmediately: true);
        // Listed at once, so that the next rabbit of the wave keeps its distance from this one.
        aliveRabbits.Add(rabbit);
    }
}
