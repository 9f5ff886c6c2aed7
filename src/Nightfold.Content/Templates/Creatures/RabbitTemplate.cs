namespace Nightfold.Content;

public static class RabbitTemplate
{
    public static Template Rabbit { get; } = new("Rabbit", root =>
    {
        root.Layer = Layers.Creature;
        root.Add(new NavigationAgent { Radius = 0.3f, Acceleration = 28, AngularSpeed = 720 });
        root.Add(new CapsuleCollider { Radius = 0.22f, Height = 0.66f, Center = Vectors.Up * 0.33f });
        root.Add(new RigidBody { IsKinematic = true, LinearDamping = 0.3f, AngularDamping = 1.5f, Friction = 0.9f });

        // Wider than the rabbit, so that a swing also catches one that is nipping at the hero's flank.
        root.AddChild("Hammer Mark", Vectors.Up * 0.4f).Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });

        root.Add(new RabbitAI
        {
            animator = RabbitRig.Rig.AddTo(root),
            audioSource = root.AddVoice(),
            pushSound = CreatureSounds.RabbitShove,
            hammerHitSound = CreatureSounds.RabbitHit,
            hitParticles = root.AddWallop(0.4f, RabbitModel.Cream),

            // It squares up within reach of the mallet, and leaves time for a swing between two kicks, and a lamb with the cart
            // time to find its line again.
            chase =
            {
                relentlessPushDistance = 1,
                highSpeedPushDistanceBonus = 0.25f,
                relentlessStoppingDistance = 0.95f,
                relentlessPushCooldown = 2.2f,
                movementPredictionTime = 0.3f,
                playerPushStrength = 3.4f,
            },
            knockout = { hammerRandomDirectionAngle = 35, hammerKnockbackForce = 9 },
        });
        root.AddTreeDodger(sidestep: 4);
        root.AddDustTrail(0.3f);
        Blobs.Under(root, 0.25f);
    });
}
