/*
 * Holds the wolf's state, settings and scene references, and lets its faculties reach each other
 * through it. Each frame OnUpdate asks Schedule whether the wolf is awake and UnloadPause whether
 * it is held; otherwise Perceive refreshes the senses and Act ticks the faculty that owns the
 * current state. Some states tick every frame, the others when the thinking cooldown allows, and
 * states absent from TickState run as routines. Faculties change the state through SetState, which
 * keeps the animation in step, and send one-off cues through Cue.
 */
namespace Nightfold.Game;

/// <summary>
/// The wolf. All night it lays siege to a closed house and hunts a hero who has none. This is its state machine;
/// what it does in each state is the business of one of its faculties.
/// </summary>
public sealed class WolfAI : Component
{
    public WolfSettings settings = new();
    public WolfAudio sounds = new();
    public NavigationAgent? agent;
    public Animator? animator;
    public RoofBuildingSystem? roofSystem;
    public DayNightTime? dayNightTime;
    public DifficultyManager? difficultyManager;
    public HammerController? hammerController;
    public Collider[] wolfColliders = [];
    /// <summary>Carries the trigger that catches the hero.</summary>
    public SceneObject? screamerTriggerObject;
    /// <summary>Solid while the wolf is in a window, so that a hero who runs up with the hammer does not end up inside its head.</summary>
    public Collider? windowGuard;

    /// <summary>
    /// Spaces out the ticks of states that are not in TicksEveryFrame. ThinkNow clears it so that
    /// the next tick need not wait.
    /// </summary>
    private Cooldown thinking;

    /// <summary>
    /// The faculties are made one group after another, so a faculty's constructor or field
    /// initializer must not reach for another one: it may still be null. WolfFaculty's short names
    /// look them up through the wolf at the time of use.
    /// </summary>
    public WolfAI()
    {
        (Scaled, Senses, Pressure, Reach, Decisions) = (new(this), new(this), new(this), new(this), new(this));
        (House, Ground, Walls, Openings, Collisions) = (new(this), new(this), new(this), new(this), new(this));
        (Legs, Steering, Footwork, Detours) = (new(this), new(this), new(this), new(this));
        (Hunt, ManualHunt, Claws, Obstacles) = (new(this), new(this), new(this), new(this));
        (Relocation, Targets, Siege) = (new(this), new(this), new(this));
        (Entry, IndoorHunt, Escape, Window, Stun) = (new(this), new(this), new(this), new(this), new(this));
        (Blow, Assault, RoofAttack, RoofChase) = (new(this), new(this), new(this), new(this));
        (Schedule, UnloadPause, Animation, Voice) = (new(this), new(this), new(this), new(this));
    }

    /// <summary>
    /// Raised after the animator has had its trigger.
    /// </summary>
    public event Action<WolfCue>? Cued;

    public WolfState State { get; private set; }
    public bool PlayerInsideHouse => Senses.PlayerInsideHouse;
    public bool PlayerOnBuildingFloor => Senses.PlayerOnBuildingFloor;
    public bool CanReceiveHammerHit => Window.CanReceiveHammerHit;
    public WolfWindowPoint? ClimbingWindow => Window.CurrentWindowPoint;

    /// <summary>The wolf is after the hero rather than after the house.</summary>
    public bool UseDynamicNightMusic => Schedule.IsNight() && (!Senses.IsFPSPlayerActive || State is WolfState.Entering
        or WolfState.Hunt or WolfState.IndoorHunt or WolfState.IndoorAttackingWall or WolfState.IndoorEscape or WolfState.RoofChase);

    internal WolfScaling Scaled { get; }
    internal WolfPerception Senses { get; }
    internal WolfPressure Pressure { get; }
    internal ScreamerSafety Reach { get; }
    internal WolfDecisions Decisions { get; }
    internal HouseModel House { get; }
    internal FloorProbe Ground { get; }
    internal WallGeometry Walls { get; }
    internal HouseOpenings Openings { get; }
    internal IgnoredWalls Collisions { get; }
    internal WolfLocomotion Legs { get; }
    internal HighSpeedSteering Steering { get; }
    internal Footwork Footwork { get; }
    internal Detours Detours { get; }
    internal OutdoorHunt Hunt { get; }
    internal ManualHunt ManualHunt { get; }
    internal Claws Claws { get; }
    internal PathObstacles Obstacles { get; }
    internal Relocation Relocation { get; }
    internal TargetChoice Targets { get; }
    internal Siege Siege { get; }
    internal HouseEntry Entry { get; }
    internal IndoorHunt IndoorHunt { get; }
    internal IndoorEscape Escape { get; }
    internal WindowClimb Window { get; }
    internal Stun Stun { get; }
    internal Blow Blow { get; }
    internal Assault Assault { get; }
    internal RoofAttack RoofAttack { get; }
    internal RoofChase RoofChase { get; }
    internal WolfAnimation Animation { get; }
    internal WolfVoice Voice { get; }
    internal WolfSchedule Schedule { get; }
    internal UnloadPause UnloadPause { get; }

    /// <summary>
    /// Relies on the declaration order of WolfState, as Act does: a state inserted between Decide
    /// and AttackingBuilding would count as part of the siege.
    /// </summary>
    internal bool IsSiegeOutsideState => State is (>= WolfState.Decide and <= WolfState.AttackingBuilding) or WolfState.Blow;

    /// <summary>
    /// A hunt belongs here only when the wolf is walked by hand. Otherwise the agent keeps it
    /// moving between two thoughts.
    /// </summary>
    private bool TicksEveryFrame => State is WolfState.Relocating or WolfState.MovingToTarget or WolfState.Entering or WolfState.IndoorHunt
        or WolfState.IndoorAttackingWall or WolfState.IndoorEscape || (State == WolfState.Hunt && settings.useManualOutdoorMovement);

    /// <summary>Holds a hunting wolf still. True when it is now held.</summary>
    public bool BeginStorageUnloadCutscenePause() => UnloadPause.Begin();

    public void EndStorageUnloadCutscenePause(Transform? wolfBaseSpawnPoint) => UnloadPause.End(wolfBaseSpawnPoint);

    public bool StartAssaultMode() => Assault.TryStart();

    /// <summary>A blow of the window hammer. True when it knocks the wolf out.</summary>
    public bool TryHammerHit() => Window.TryHammerHit();

    /// <summary>
    /// The floor holds for the setting alone. The difficulty multiplier comes later, so WindowClimb
    /// applies the same floor again.
    /// </summary>
    public void SetWindowClimbAnimationSpeed(float speed) => settings.windowClimbAnimationSpeed = Math.Max(WindowClimb.SlowestClimb, speed);

    /// <summary>
    /// Setting the current state again does nothing, so Animation hears of real changes only and
    /// OnUpdate can ask for Disabled on every sleeping frame.
    /// </summary>
    internal void SetState(WolfState newState)
    {
        if (State == newState)
            return;

        State = newState;
        Animation.OnStateChanged();
        // Checked here as well as in Log, to spare building the text when logging is off.
        if (settings.debugLogs)
            Log($"State -> {newState}");
    }

    internal void Cue(WolfCue cue)
    {
        Animation.TriggerAnimator(cue);
        Cued?.Invoke(cue);
    }

    internal void ThinkNow() => thinking.Clear();

    /// <summary>
    /// Clearing the cooldown lets the decision fall on the next tick instead of up to thinkInterval
    /// later.
    /// </summary>
    internal void DecideNow()
    {
        ThinkNow();
        SetState(WolfState.Decide);
    }

    internal void Log(string message)
    {
        if (settings.debugLogs)
            Simulation.Log.Info($"[WolfAI] {message}", Object.Name);
    }

    protected override void ApplyLimits() => settings.ApplyLimits();

    /// <summary>
    /// References that were assigned beforehand are kept, and just the missing ones are looked up.
    /// </summary>
    protected override void OnCreate()
    {
        agent ??= Object.GetOrAdd<NavigationAgent>();
        animator ??= GetInChildren<Animator>();
        roofSystem ??= Scene.Find<RoofBuildingSystem>();
        difficultyManager ??= DifficultyManager.Instance ?? Scene.Find<DifficultyManager>();
        if (wolfColliders.Length == 0)
            wolfColliders = [.. Object.GetAllInChildren<Collider>(includeInactive: true)];
        // Has to follow the lookup above, since the agent may have been created there.
        Legs.TakeAgent(agent);
    }

    protected override void OnEnable()
    {
        // Set directly rather than through SetState, so Animation is not told and nothing is
        // logged.
        State = WolfState.Decide;
        ThinkNow();
        Entry.ForgetOpening();
        Senses.ForgetOutsidePosition();
        Reach.SetScreamerTriggerEnabled(true);
    }

    protected override void OnDisable() => Schedule.OnSwitchedOff();

    /// <summary>
    /// One of three branches runs: asleep, held still, or awake. The held branch returns early and
    /// so skips the animator's speed and the voice, which the other two still update.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!Schedule.FollowTheClock())
        {
            // A sleeping wolf must not catch the hero.
            Reach.SetScreamerTriggerEnabled(false);
            SetState(WolfState.Disabled);
            Legs.StopAgent();
        }
        else if (UnloadPause.IsHolding)
        {
            UnloadPause.HoldStill();
            return;
        }
        else
        {
            Perceive();
            // A roof chase that starts here takes the whole frame, and Act is left out.
            if (!RoofChase.TryStartPlayerRoofChase())
                Act();
        }

        Voice.TickWolfAudio(Animation.UpdateAnimatorSpeed());
    }

    protected override void OnLateUpdate() => Steering.UpdateHighSpeedAgentSteering();

    /// <summary>
    /// Runs on every waking frame, whatever thinkInterval is, so that the roof chase and Act judge
    /// by this frame's senses.
    /// </summary>
    private void Perceive()
    {
        Senses.LookForPlayer();
        Senses.UpdateWolfOutsideSafety();
        Senses.UpdateHouseEntryPermission();
        Reach.UpdateScreamerTriggerSafety();
        Pressure.UpdateSmallHouseAggression();
        Pressure.UpdateTerrainChaseAcceleration();
    }

    private void Act()
    {
        // Compares by enum order: states declared after AttackingBuilding are not interrupted by a
        // hunt. State is read afresh below, so a change made by StartHunt counts in this same
        // frame.
        if (State <= WolfState.AttackingBuilding && Senses.ShouldHuntPlayer())
            Hunt.StartHunt();

        // States that tick every frame leave the cooldown unused because the test stops at the
        // first true. For the others, 0.25 s at 60 frames a second means a thought about every
        // 15th frame; in between, a hunting wolf clears its way and a besieging one keeps facing
        // its target.
        if (TicksEveryFrame || thinking.TryUse(settings.thinkInterval))
            TickState();
        else if (State == WolfState.Hunt)
            Hunt.ClearTheWay();
        else if (State == WolfState.AttackingBuilding)
            Siege.KeepFacing();
    }

    // The states that are missing here are driven by routines.
    private void TickState()
    {
        switch (State)
        {
            // Reached once FollowTheClock is true again. The decision itself waits for a later
            // tick.
            case WolfState.Disabled: SetState(WolfState.Decide); break;
            case WolfState.Decide: Decisions.DecideNextAction(); break;
            case WolfState.Relocating: Relocation.TickRelocating(); break;
            case WolfState.MovingToTarget: Siege.TickMovingToTarget(); break;
            case WolfState.AttackingBuilding: Siege.TickAttackingBuilding(); break;
            case WolfState.Entering: Entry.TickEntering(); break;
            case WolfState.Hunt: Hunt.TickHunt(); break;
            case WolfState.IndoorHunt: IndoorHunt.TickIndoorHunt(); break;
            case WolfState.IndoorAttackingWall: IndoorHunt.TickIndoorAttackingWall(); break;
            case WolfState.IndoorEscape: Escape.TickIndoorEscape(); break;
        }
    }
}
