/*
 * Switches off contact between pairs of layers; a pair not named here is left as it was, so Apply
 * only adds exceptions.
 */
namespace Nightfold.Content;

/// <summary>Which kinds of thing pass through each other, triggers included.</summary>
public static class CollisionLayers
{
    public static void Apply()
    {
        Apart(Layers.Loose,
            Layers.Loose, Layers.Hero, Layers.Cart, Layers.Wolf, Layers.Creature, Layers.Boundary, Layers.Zone, Layers.Socket, Layers.RoofSocket);
        Apart(Layers.Building, Layers.Loose);
        Apart(Layers.Cart, Layers.Hero);
        // Creature is in its own list, so creatures also pass through one another.
        Apart(Layers.Creature, Layers.Hero, Layers.Cart, Layers.Creature);
    }

    private static void Apart(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
            Physics.IgnoreLayers(layer, other, true);
    }
}
