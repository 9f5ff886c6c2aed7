/*
 * Describes the remains that replace a struck bush, rock, ore or tree: rubble or a stump, a sound,
 * a burst of particles and the drops. Bushes, rocks and ore share one recipe that shows everything
 * at once, while a tree has a second stage that starts switched off. ForestTemplates hands each of
 * these to the standing thing it belongs to.
 */
namespace Nightfold.Content;

/// <summary>What is left when something in the forest has taken its last blow, and what it yields.</summary>
public static class FelledTemplates
{
    public static Template Bush { get; } = Shattered(Bushes.Stubs, ResourceKind.Branches, drops: 2, ForestSounds.BushBreaks,
        () => Effects.Leaves(radius: 0.8f, count: 34));

    public static Template Rock { get; } = Shattered(Rocks.Rubble, ResourceKind.Stone, drops: 3, ForestSounds.RockBreaks,
        () => Effects.StoneChips(30));

    public static Template Ore { get; } = Shattered(Rocks.OreRubble, ResourceKind.Metal, drops: 3, ForestSounds.OreBreaks,
        () => Effects.OreChips(30));

    /// <summary>The tree topples off its stump and breaks into three logs where it lands.</summary>
    /// <param name="severed">The tree above its stump.</param>
    public static Template Tree(Model severed, Model stump, Color leaves) => new("Felled Tree", root =>
    {
        stump.AddTo(root);
        Sound(root, ForestSounds.TreeFalls);

        var fall = root.AddChild("Fall");
        // Inactive at first, so the splitting sound, set to play on enable, stays silent until the
        // remains are switched on.
        var remains = fall.AddChild("Remains", active: false);
        Sound(remains, ForestSounds.LogSplits);
        // The logs lie in a row along the fall at 1.3, 2.4 and 3.5. The chips below burst at the
        // middle one, the leaves farther out at 6.
        for (int log = 0; log < 3; log++)
            remains.AddDrop(ResourceKind.Wood, new Vector3(0, 0.8f, 1.3f + 1.1f * log), yaw: 90);
        remains.AddEffect(new Vector3(0, 0.6f, 2.4f), Effects.WoodChips(18).AtOnce());
        remains.AddEffect(new Vector3(0, 1, 6), Effects.Leaves(leaves, radius: 2.6f, count: 26).AtOnce(), Effects.Dust(2.2f, 8).AtOnce());

        // Raised by the stump's height, so that the severed tree stands on its stump.
        var trunk = severed.AddTo(fall, Vectors.Up * Stumps.Height);
        fall.Add(new Toppling { trunk = trunk.Transform, remains = remains });
    });

    /// <summary>
    /// The burst comes as a function, so each build makes a particle system of its own.
    /// </summary>
    private static Template Shattered(Model rubble, int kind, int drops, AudioClip[] sounds, Func<ParticleSystem> burst) => new(rubble.Name, root =>
    {
        rubble.AddTo(root);
        Sound(root, sounds);
        root.AddEffect(Vectors.Up * 0.6f, burst().AtOnce(), Effects.Dust(1.2f, 8).AtOnce());
        // Spreads the drops evenly on a ring of radius 0.45: three lie at 0, 120 and 240 degrees.
        // The float 360 keeps the division from rounding down.
        for (int i = 0; i < drops; i++)
            root.AddDrop(kind, (Vectors.FromYaw(360f * i / drops) * 0.45f).WithY(0.7f), yaw: 70 * i);
    });

    private static void Sound(SceneObject source, AudioClip[] takes) =>
        source.Add(new AudioSource { Takes = takes, PlayOnEnable = true, Spatial = true, MinDistance = 8 });
}
