namespace Nightfold.Content;

/// <summary>The wolf's body: its agent, its reach, its looks and its voice.</summary>
public static class WolfTemplate
{
    /// <summary>The night's key light.</summary>
    private static readonly Color Moonlight = Color.Hex(0x8FA8E0);

    /// <summary>Builds it switched off; the clock brings it on.</summary>
    public static WolfAI Add(WolfScreamerManager screamer)
    {
        var root = new SceneObject("Wolf", active: false) { Layer = Layers.Wolf };
        root.Add(new NavigationAgent { Avoidance = false });
        root.Add(new CapsuleCollider { Radius = 0.35f, Height = 2, Center = Vectors.Up });
        Blobs.Under(root, 0.7f);

        var rig = WolfRig.Rig.AddTo(root);
        rig.Object.Add<WolfAnimationEvents>();
        // Well before the face, or the brows would hide the glow.
        rig.Transform.Part(WolfModel.Eyes).Object.AddChild("Glare", new(0, 0.02f, 0.2f))
            .Add(new Halo { Color = Color.Hex(0xFFC42A, 0.45f), Radius = 0.5f });
        // Moonlight that falls on the wolf alone, over its head and shoulders, so that its outline shows in the dark.
        root.AddChild("Sheen", new(0, 3.1f, 0.4f))
            .Add(new Light { Color = Moonlight, Intensity = 2.2f, Range = 3.6f, CullingMask = LayerMask.Of(Layers.Wolf) });

        // As far as the arms reach, which is a little farther than the wolf stops short of the hero.
        var reach = root.AddChild("Reach");
        reach.Add(new CapsuleCollider { Radius = 1.1f, Height = 3, Center = new(0, 1, 0.1f), IsTrigger = true });
        reach.Add(new WolfScreamerTrigger { screamerManager = screamer });

        var head = root.AddChild("Voice", Vectors.Up * 1.7f);
        var wolf = root.Add(new WolfAI
        {
            screamerTriggerObject = reach,
            // Down to the floor even from the sill, and slim enough to leave room beside it in a house of one cell.
            windowGuard = root.Add(new CapsuleCollider { Radius = 0.7f, Height = 5, Center = new(0, 0.5f, 0.7f), Enabled = false }),
            settings =
            {
                debugLogs = false,
                windowClimbPoses = WolfRig.ClimbPoses,
                floorCheckMask = LayerMask.Of(Layers.Floor),
                pathObstacleMask = LayerMask.Of(Layers.Building),
                playerRoofCheckMask = LayerMask.Of(Layers.Roof),
            },
            sounds =
            {
                voiceAudioSource = head.Add(Source(4, 45)),
                siegePhrases = WolfSounds.SiegePhrasesRussian,
                siegePhrasesEnglish = WolfSounds.SiegePhrasesEnglish,
                terrainHuntPhrases = WolfSounds.HuntPhrasesRussian,
                terrainHuntPhrasesEnglish = WolfSounds.HuntPhrasesEnglish,
                // Padding, under the blows that come with it.
                footstepAudioSource = root.Add(Source(5, 28, volume: 0.5f)),
                footstepSounds = WolfSounds.Footsteps,
                blowAudioSource = head.Add(Source(12, 70)),
                blowStartSound = WolfSounds.Blow,
            },
        });
        root.Add<WolfHammerReceiver>();
        // Its grunts come with the blows on the walls, and stay under them.
        WolfEffects.AddTo(wolf, head.Add(Source(5, 45, volume: 0.7f)), howl: head.Add(Source(20, 120)));
        return wolf;
    }

    private static AudioSource Source(float fullWithin, float silentBeyond, float volume = 1) =>
        new() { Spatial = true, MinDistance = fullWithin, MaxDistance = silentBeyond, Volume = volume };
}
