namespace Nightfold.Content;

public static class BunTemplate
{
    private const float Flatness = 0.2f;

    private static readonly Template[] SpiltPieces = [.. ResourceTemplates.Pieces.Select(piece => new Template("Spilt " + piece.Name, root =>
    {
        root.Layer = Layers.Loose;
        root.Transform.LocalScale = new Vector3(0.72f);
        piece.Spawn(root.Transform);
    }))];

    public static Template Bun { get; } = new("Bun", root =>
    {
        root.Layer = Layers.Creature;
        var agent = root.Add(new NavigationAgent { Radius = BunModel.Radius });

        // Larger than the loaf: at its speed a fair blow should not miss by a hair.
        root.Add(new SphereCollider { Radius = BunModel.Radius * 1.5f, Center = Vectors.Up * BunModel.Radius });
        var ball = root.AddChild("Ball", Vectors.Up * BunModel.Radius);
        root.Add(new KolobokAI
        {
            animator = BunRig.Rig.AddTo(ball, Vectors.Down * BunModel.Radius),
            hitParticles = root.AddWallop(0.4f, BunModel.Crumb),

            // A hero who starts back at the first rumble just gets there in time.
            course = { runSpeed = 6.5f, fleeSpeed = 7 },
            trees = { treeObstacleMask = LayerMask.Of(Layers.Tree), treeDetectionDistance = 3, treeAvoidanceStrength = 5 },
            sabotage = { cartTipDelayAfterPass = 0.05f },
            loot =
            {
                droppedLootPrefabOverrides = SpiltPieces,
                droppedVisualCountMultiplier = 2.5f,
                dropScatterForce = 3,
                dropUpForce = 3.5f,
                dropTorque = 0.3f,
            },
            ball =
            {
                visualRoot = ball.Transform,
                rollingRadius = BunModel.Radius,
                flattenedTargetLocalScale = new(1.55f, Flatness, 1.55f),
                flattenedTargetLocalPosition = Vectors.Up * (BunModel.Radius * Flatness + 0.04f),

                // Scored side down, which leaves the top clear for the face.
                flattenedTargetLocalEulerAngles = new(180, 0, 0),
            },
            sounds =
            {
                audioSource = root.AddVoice(),
                tipSound = CreatureSounds.BunTipsCart,
                hammerHitSound = CreatureSounds.BunFlattened,
                laughAfterTipSound = CreatureSounds.BunLaugh,
                laughDelayAfterTip = 0.7f,
                rollingLoopSource = root.AddVoice(),
                rollingLoopClip = CreatureSounds.BunRolling,
            },
        });

        // After the bun's mind, which turns the ball in the same late update.
        ball.Transform.Part(BunModel.Gimbal).Object.Add(new LevelFace { agent = agent });
        root.AddDustTrail(0.6f);
        Blobs.Under(root, 0.45f);
    });
}
