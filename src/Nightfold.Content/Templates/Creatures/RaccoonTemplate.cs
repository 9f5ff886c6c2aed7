namespace Nightfold.Content;

public static class RaccoonTemplate
{
    /// <summary>Metres from home at which it turns back, whatever it is up to.</summary>
    public const float Leash = 18;
    private const float ArmsLength = 0.34f;

    public static MobAI Add(SceneObject parent, Vector3 home, MobTargetContext context)
    {
        var root = parent.AddChild("Raccoon", home);
        root.Layer = Layers.Creature;
        root.Add(new NavigationAgent { Acceleration = 16, AngularSpeed = 360 });
        root.Add(new CapsuleCollider { Radius = 0.35f, Height = 1, Center = Vectors.Up * 0.5f });
        var mob = root.Add(new MobAI
        {
            targetContext = context,
            animator = RaccoonRig.Rig.AddTo(root),
            cartAttachPoint = root.AddChild("Cart Place", (Vectors.Forward * ArmsLength - CartModel.Grip).Flat()).Transform,
            releaseCartOnAnyHit = true,
            leash = Leash,
            patrol = { patrolSpeed = 1.7f },

            // It lives where the hero works, so it rests long enough for a tree to be felled between two pranks.
            attack = { attackWindupTime = RaccoonRig.Windup, maxChaseDistanceFromHome = 15, minAttackCooldown = 18, maxAttackCooldown = 28 },

            // The cart is its rarest prank; it would rather snatch a piece or give a shove.
            choice = { cartStealWeight = 1.5f },

            // Slow enough with the cart for the hero to stop, swing and still be in reach, and never far from its den.
            escape = { escapeWithCartSpeed = 2.6f, escapeDuration = 3, cartEscapeMaximumDistance = Leash * 0.7f },
        });
        root.Add(new MobReactions
        {
            audioSource = root.AddVoice(),
            chatter = CreatureSounds.MobChatter,
            hurtSounds = CreatureSounds.MobHurt,
            gloat = CreatureSounds.MobSteals,
            hitEffect = root.AddWallop(0.7f, RaccoonModel.Fur),
        });
        root.AddTreeDodger(sidestep: 2.5f);
        Blobs.Under(root, 0.4f);
        return mob;
    }
}
