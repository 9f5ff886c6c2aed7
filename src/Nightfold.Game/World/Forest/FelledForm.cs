namespace Nightfold.Game;

/// <summary>Fills its object when that is first switched on, so that thousands of standing trees need not carry their stumps and logs.</summary>
public sealed class FelledForm(Template contents) : Component
{
    protected override void OnCreate() => contents.Spawn(Transform);
}
