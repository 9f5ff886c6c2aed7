namespace Nightfold.Engine;

/// <summary>Makes a terrain the scene's walkable ground. Without one nothing is walkable.</summary>
public sealed class NavigationGround : Component
{
    public required HeightField Terrain { get; init; }

    protected override void OnEnable() => Simulation.Navigation.SetTerrain(Terrain);

    protected override void OnDisable() => Simulation.Navigation.SetTerrain(null);
}
