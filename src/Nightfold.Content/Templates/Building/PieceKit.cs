namespace Nightfold.Content;

/// <summary>What the templates of building pieces have in common.</summary>
public static class PieceKit
{
    /// <summary>Sockets and zones are no obstacle to looking at a door or the workbench.</summary>
    public static readonly LayerMask LookMask = Layers.Walkable;

    private static readonly float[] StageThresholds = [0.75f, 0.5f, 0.25f, 0];

    /// <summary>A box that stands on the object's origin.</summary>
    public static BoxCollider AddStandingBox(this SceneObject owner, Vector3 size, bool trigger = false) =>
        owner.Add(new BoxCollider { Size = size, Center = Vectors.Up * size.Y / 2, IsTrigger = trigger });

    /// <summary>A child that, while it is switched on, lights up everything under the object.</summary>
    public static SceneObject AddHighlight(this SceneObject looks) => looks.AddChild("Highlight", active: false).Add<Sheen>().Object;

    /// <summary>The parts from which debris is copied, switched off.</summary>
    public static SceneObject AddLooseParts(this SceneObject parent, Model broken)
    {
        var parts = broken.AddTo(parent);
        parts.SetActive(false);
        parts.SetLayerRecursively(Layers.Loose);
        return parts;
    }

    /// <summary>The whole model, and its loose parts switched off beside it.</summary>
    public static (SceneObject Intact, SceneObject Damaged, DestructionStage[] Stages) AddBreakable(this SceneObject parent, Breakable model)
    {
        var damaged = parent.AddLooseParts(model.Broken);
        var stages = StageThresholds.Select((threshold, index) =>
            new DestructionStage([.. model.PartsLostAt(index + 1).Select(name => damaged.Transform.Part(name).Object)], threshold));
        return (model.Intact.AddTo(parent), damaged, [.. stages]);
    }

    /// <summary>Makes the root a wooden piece that shudders, splinters and loses boards.</summary>
    public static BuildingPiece AddPiece(this SceneObject root, BuildPlacementType type, Breakable model, BoxCollider box, float durability)
    {
        // Only the looks shake: moving the box would carve the wolf's paths anew.
        var looks = root.AddChild("Looks");
        var (intact, damaged, stages) = looks.AddBreakable(model);
        var piece = root.Add(new BuildingPiece
        {
            placementType = type,
            boundsCollider = box,
            maxDurability = durability,
            intactMesh = intact,
            damagedTemplateRoot = damaged,
            destructionStages = stages,
            debris = Boards(),
            shakeTarget = looks.Transform,
            shakePositionAmount = 0.05f,
            shakeDuration = 0.2f,
            interactionHighlight = looks.AddHighlight(),
            damageAudioSource = root.Add(new AudioSource { Spatial = true }),
            damageHitSound = HouseSounds.Hits,
            destructionStageSound = HouseSounds.Breaks,
        });
        piece.Hit += root.AddEffect(box.Center, Effects.WoodChips()).Play;
        return piece;
    }

    public static void CarveNavigation(this SceneObject root)
    {
        root.Add<NavigationObstacle>();
        root.Add<BuildingNavMeshCarver>();
    }

    /// <summary>Heavy enough to tumble a few steps rather than fly across the yard.</summary>
    public static Debris Boards() => new() { pieceMass = 4, pieceForce = 4, pieceUpForce = 8, pieceRandomForce = 10, pieceTorque = 1.5f };
}
