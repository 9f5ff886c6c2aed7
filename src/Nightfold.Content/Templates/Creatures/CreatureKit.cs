/*
 * Extension methods that fit a creature's root with a positioned voice, a hit effect, a dust trail
 * and tree avoidance. The particle helpers start from the shared presets in Effects and overwrite
 * some settings, which is harmless to other users because each call there makes a new system.
 */
namespace Nightfold.Content;

/// <summary>The parts that the creatures' templates have in common.</summary>
internal static class CreatureKit
{
    public static AudioSource AddVoice(this SceneObject creature) =>
        creature.Add(new AudioSource { Spatial = true, MinDistance = 9, MaxDistance = 55 });

    /// <summary>Stars, and bits of whatever was hit.</summary>
    public static ParticleSystem AddWallop(this SceneObject creature, float height, Color bits)
    {
        // Six chips turned into stars: gravity drops from 16 to 8, while spread, speed and
        // lifetime stay those of the chips.
        var stars = Effects.StoneChips(6);
        (stars.Mesh, stars.Size, stars.Gravity, stars.StartColor) =
            (StarsRig.Star.Mesh, (0.18f, 0.3f), 8, (Color.Hex(0xFFE566), Palette.Brass));
        var fluff = Effects.StoneChips(16);
        (fluff.Gravity, fluff.Drag, fluff.Lifetime, fluff.StartColor) = (5, 3, (0.7f, 1.2f), (bits, bits.Tone(1.25f)));
        // The stars go first, so playing the returned system also plays the fluff and dust.
        return creature.AddEffect(Vectors.Up * height, stars, fluff, Effects.Dust(0.5f, 6));
    }

    /// <summary>A puff where it appears, and a trail of dust wherever it goes.</summary>
    public static void AddDustTrail(this SceneObject creature, float size)
    {
        // The burst of 8 kept from Dust makes the opening puff.
        var trail = Effects.Dust(size, count: 8).AtOnce();
        (trail.Looping, trail.RatePerMetre, trail.MaxParticles, trail.Speed) = (true, 3, 24, (0.3f, 0.9f));
        (trail.Lifetime, trail.Growth) = ((0.3f, 0.55f), 3.2f);
        creature.AddEffect(Vectors.Up * 0.1f, trail);
    }

    public static void AddTreeDodger(this SceneObject creature, float sidestep) => creature.Add(new TreeDodger
    {
        trees =
        {
            treeObstacleMask = LayerMask.Of(Layers.Tree),
            treeDetectionDistance = 1.3f,
            treeDetectionRadius = 0.3f,
            treeAvoidanceStrength = sidestep,
        },
    });
}
