namespace Nightfold.Content;

/// <summary>The fire of the torches that the hero carries in the evening. The clock switches them on.</summary>
public static class CarriedTorches
{
    public static void Add(Level level)
    {
        var torches = level.Clock.torches;
        var onBack = level.ForestHero.Body.Part(LambModel.Torch);
        onBack.Object.SetActive(false);
        Kindle(onBack.Part(LambModel.FlamePoint).Object, size: 0.9f, lightOffset: new(0, 0.7f, -0.5f))
            .AddEffect(Vectors.Up * 0.2f, Effects.Embers());
        torches.thirdPersonBackTorch = onBack.Object;

        var inHoof = HoofRigs.Torch.HoldBefore(level.BaseHero.Camera);
        Kindle(inHoof.Transform.Part(HoofModels.FlamePoint).Object, size: 0.55f, lightOffset: new(1.6f, 1.8f, -1.4f));
        torches.firstPersonHandTorch = inHoof.Object;
        torches.firstPersonHandTorchAnimator = inHoof;
        torches.firstPersonTorchCheckPoint = level.BaseHero.Camera.Transform;
        torches.handTorchHideDelay = 0.4f;
    }

    /// <param name="lightOffset">The light stands off from the flame, or the wool beside it would burn white and the rest stay dark.</param>
    private static SceneObject Kindle(SceneObject wick, float size, Vector3 lightOffset)
    {
        var flame = wick.AddChild("Fire");
        flame.Transform.LocalScale = new(size);
        FlameRig.Rig.AddTo(flame).Object.GetInChildren<MeshRenderer>(includeInactive: true)!.CastsShadow = false;

        // Halos are measured in the world's metres, whatever their object's scale.
        flame.AddChild("Halo", Vectors.Up * 0.15f).Add(new Halo { Radius = 0.6f * flame.Transform.WorldScale.X, Flicker = 0.2f });
        wick.AddChild("Light", lightOffset)
            .Add(new Light { Kind = LightKind.Point, Color = new(1, 0.78f, 0.54f), Intensity = 0.6f, Range = 9, Flicker = 0.12f });
        wick.Add(new AudioSource { Clip = HeroSounds.TorchLit, PlayOnEnable = true, Volume = 0.5f });
        wick.Add(new AudioSource { Clip = HeroSounds.TorchBurning, PlayOnEnable = true, Loop = true, Volume = 0.3f });
        return flame;
    }
}
