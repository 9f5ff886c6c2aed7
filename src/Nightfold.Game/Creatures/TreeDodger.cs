namespace Nightfold.Game;

/// <summary>Lends the bun's way round trees to a creature whose own mind takes no notice of them.</summary>
public sealed class TreeDodger : Component
{
    public readonly TreeDodging trees = new();

    private NavigationAgent? agent;

    protected override void ApplyLimits() => trees.ApplyLimits();

    protected override void OnCreate() => agent = Get<NavigationAgent>();

    protected override void OnUpdate() => trees.Steer(agent);
}
