/*
 * Describes the trees, bushes, rocks and ore that the hero strikes. Each kind supplies its model,
 * its measures, its felled form and a function that makes its health settings and hit effect.
 * Standing puts these together the same way for all of them: tag and layer, collider, shadow,
 * health, model, sound, and the felled form waiting switched off.
 */
namespace Nightfold.Content;

/// <summary>What stands in the forest to be struck.</summary>
public static class ForestTemplates
{
    /// <summary>
    /// Sets the height of the hit effects and also the least height of the collider's straight
    /// side, so a change moves both.
    /// </summary>
    private const float BlowHeight = 0.85f;

    /// <summary>
    /// The models are written with Content in front because a bare Trees would mean this property.
    /// The same goes for Bushes and Rocks below.
    /// </summary>
    public static IReadOnlyList<Template> Trees { get; } =
    [
        Tree(Content.Trees.Spruce, Stumps.Conifer, Palette.Needles),
        Tree(Content.Trees.Fir, Stumps.Conifer, Palette.Needles),
        Tree(Content.Trees.Pine, Stumps.Pine, Palette.Needles),
        Tree(Content.Trees.Oak, Stumps.Oak, Palette.Leaves),
        Tree(Content.Trees.Birch, Stumps.Birch, Palette.AutumnLeaves),
    ];

    public static IReadOnlyList<Template> Bushes { get; } = [Bush(Content.Bushes.Berry), Bush(Content.Bushes.Hazel)];
    public static IReadOnlyList<Template> Rocks { get; } = [Rock(Content.Rocks.Boulder), Rock(Content.Rocks.Crag)];

    public static Template Ore { get; } = Standing(Content.Rocks.Ore, radius: 0.85f, shade: 1.1f, FelledTemplates.Ore, root => new()
    {
        maxHealth = 6,
        shakeAngle = 2.5f,
        hitSounds = ForestSounds.OreHits,
        hitEffect = root.AddEffect(Vectors.Up * BlowHeight, Effects.OreChips(), Effects.Sparks()),
    });

    private static Template Tree(Model model, Model stump, Color leaves) =>
        Standing(model, Content.Trees.TrunkRadius, shade: 2.1f, FelledTemplates.Tree(Content.Trees.Severed(model), stump, leaves), root =>
        {
            var chips = root.AddEffect(Vectors.Up * BlowHeight, Effects.WoodChips());
            // The leaves hang 3 above the chips, so 3.85 above the ground, on the chips' own
            // object. Only the chips are handed over as the hit effect.
            chips.Object.AddEffect(Vectors.Up * 3, Effects.Leaves(leaves, radius: 1.8f));
            // No maxHealth is set here, so trees keep the default of TreeHealth.
            return new() { shakeAngle = 4, shakeDuration = 0.35f, shakeSpeed = 32, hitSounds = ForestSounds.TreeHits, hitEffect = chips };
        });

    private static Template Bush(Model model) => Standing(model, radius: 0.55f, shade: 0.95f, FelledTemplates.Bush, root => new()
    {
        maxHealth = 2,
        shakeAngle = 12,
        shakeDuration = 0.3f,
        hitSounds = ForestSounds.BushHits,
        hitEffect = root.AddEffect(Vectors.Up * BlowHeight, Effects.Leaves(radius: 0.7f)),
    });

    private static Template Rock(Model model) => Standing(model, radius: 0.85f, shade: 1.1f, FelledTemplates.Rock, root => new()
    {
        maxHealth = 5,
        shakeAngle = 2.5f,
        hitSounds = ForestSounds.RockHits,
        hitEffect = root.AddEffect(Vectors.Up * BlowHeight, Effects.StoneChips(), Effects.Dust(0.6f, 5)),
    });

    /// <param name="shade">The radius of its painted shadow.</param>
    private static Template Standing(Model model, float radius, float shade, Template felled, Func<SceneObject, TreeHealth> describe) =>
        new(model.Name, root =>
        {
            (root.Tag, root.Layer) = (Tags.Tree, Layers.Tree);

            // Sunk by its radius, so that the hero meets a straight side and not the round end.
            float top = MathF.Max(model.Bounds.Max.Y * 0.8f, radius + BlowHeight);
            // The capsule runs from -radius up to top, so its lower round end is wholly
            // underground. With radius 0.85 and a model 1.5 high, top is max(1.2, 1.7) = 1.7, the
            // height 2.55 and the centre 0.425. The straight side then runs from 0 to 0.85, just
            // up to BlowHeight, and a taller model only lengthens it.
            root.Add(new CapsuleCollider { Radius = radius, Height = top + radius, Center = Vectors.Up * ((top - radius) / 2) });
            Blobs.UnderTree(root, shade);

            // Runs first because it alone knows the kind's maxHealth, which the next line copies
            // so that the thing starts unhurt.
            var health = describe(root);
            health.currentHealth = health.maxHealth;
            // Only the model shakes; the collider is on the root and stays still.
            health.shakeTarget = model.AddTo(root).Transform;
            health.hitAudioSource = root.Add(new AudioSource { Spatial = true, MinDistance = 8 });
            // The felled form waits on an inactive child, and health is added last, once all its
            // fields are filled.
            health.destroyedTree = root.AddChild("Felled", active: false).Add(new FelledForm(felled)).Object;
            root.Add(health);
        });
}
