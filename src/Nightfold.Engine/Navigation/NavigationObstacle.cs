namespace Nightfold.Engine;

/// <summary>Carves its box, grown by the agents' radius, out of the walkable area.</summary>
public sealed class NavigationObstacle : NavigationBox
{
    private Footprint? carved;

    private protected override void Apply(NavigationWorld world, Footprint? footprint)
    {
        if (footprint == carved)
            return;

        carved = footprint;
        world.Carve(this, footprint);
    }
}
