namespace Nightfold.Content;

/// <summary>The figures of the catch. The hero's camera goes off with the hero, so each brings a camera and a light of its own.</summary>
public static class JumpScares
{
    public static readonly Template[] All = [.. ScareRigs.All.Select(Figure)];

    private static Template Figure(Rig rig) => new("Jump Scare", root =>
    {
        root.Add(new Camera { Priority = 20, FieldOfView = 60, NearPlane = 0.02f });
        root.Add(new AudioSource { Takes = WolfSounds.Screams, PlayOnEnable = true });
        rig.AddTo(root);
        ScreenKit.Screen("Gloom", ScreenOrder.Ending, root).Vignette(Color.Hex(0x160002));
        root.AddChild("Underlight", new(0.15f, -0.4f, 0.1f))
            .Add(new Light { Color = Color.Hex(0xFF9A60), Intensity = 0.7f, Range = 2.2f, Flicker = 0.3f });
        root.AddChild("Rim Light", new(-0.7f, 0.7f, 0.7f)).Add(new Light { Color = Color.Hex(0x8FA8E0), Intensity = 0.7f, Range = 2.2f });
    });
}
