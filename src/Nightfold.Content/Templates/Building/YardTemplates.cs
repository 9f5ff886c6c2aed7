/*
 * Builds the fence, stakes, barricade and torch from callbacks that all go through Add, which
 * gives the root its layer, standing box, breakable piece and shadow. The barricade then carves
 * navigation as well. The torch gains a flame object that carries its fire, glow and sound and
 * marks where its light source sits.
 */
namespace Nightfold.Content;

/// <summary>The pieces that need no house. Fences and stakes leave the wolf's paths alone, so that it runs into them.</summary>
public static class YardTemplates
{
    /// <summary>Degrees by which a torch leans out of its wall.</summary>
    public const float TorchLean = 24;

    public static readonly Template Fence =
        new("Fence", root => Add(root, BuildPlacementType.Fence, Defences.Wattle, Defences.WattleSize, 50));

    public static readonly Template Stakes =
        new("Stakes", root => Add(root, BuildPlacementType.Stakes, Defences.Stakes, Defences.StakesSize, 100));

    public static readonly Template Barricade = new("Barricade", root =>
    {
        Add(root, BuildPlacementType.Barricade, Defences.Barricade, Defences.BarricadeSize, 150);
        root.CarveNavigation();
    });

    public static readonly Template Torch = new("Torch", root =>
    {
        Add(root, BuildPlacementType.Torch, TorchModel.Stick, new(0.2f, TorchModel.Length, 0.2f), 20);
        var flame = root.AddChild("Fire", TorchModel.FlamePoint);
        FlameRig.Rig.AddTo(flame);
        // Both systems loop and play on enable, so the one that AddEffect returns need not be kept
        // or played.
        flame.AddEffect(Vector3.Zero, Effects.Flame(), Effects.Embers());
        flame.AddChild("Glow", Vectors.Up * 0.15f).Add(new Halo { Flicker = 0.2f });
        flame.Add(new AudioSource
        {
            Clip = HeroSounds.TorchBurning,
            Loop = true,
            PlayOnEnable = true,
            Spatial = true,
            MinDistance = 1.5f,
            MaxDistance = 10,
        });
        root.Add(new TorchLightSource { lightPoint = flame.Transform });
    });

    private static void Add(SceneObject root, BuildPlacementType type, Breakable model, Vector3 size, float durability)
    {
        root.Layer = Layers.Building;
        // The box comes first because AddPiece takes it as the piece's bounds and throws wood
        // chips from its centre, half of size.Y above the ground.
        root.AddPiece(type, model, root.AddStandingBox(size), durability);
        root.Add(new FlatShadow(model.Intact.Mesh));
    }
}
