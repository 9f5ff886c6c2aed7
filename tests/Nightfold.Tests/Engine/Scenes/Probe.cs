/*
 * Turns the engine's callbacks into "name.callback" entries in a list that the test hands in, so
 * probes sharing one list leave a single trace in order of time.
 */
namespace Nightfold.Tests;

/// <summary>Writes down its callbacks, and does whatever a test asks of it in its update.</summary>
public sealed class Probe(List<string> diary, string name) : Component
{
    public Action? Updating { get; set; }

    /// <summary>
    /// Public because tests reach it by its name, through Send.
    /// </summary>
    public void Ping() => Note("ping");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnUpdate()
    {
        // Noted before the test's action runs, so the entry is there even if that action throws.
        Note("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback) => diary.Add($"{name}.{callback}");
}
