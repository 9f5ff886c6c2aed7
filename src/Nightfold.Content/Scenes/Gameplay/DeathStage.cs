/*
 * Sets up a camera and a tableau that share one spot near the gate, so moving Spot moves both.
 * Each is created inactive and returned, and the caller must switch both on for the picture to be
 * complete.
 */
namespace Nightfold.Content;

/// <summary>What shows behind the death screen: the wolf howls before the gate, over the mallet and the torch that the lamb let fall.</summary>
public static class DeathStage
{
    private static readonly Vector3 Spot = HomeBase.Gate + new Vector3(-1.15f, 0, -4);

    private static readonly Model Mallet = new("Fallen Mallet", MalletModel.Build);

    public static Camera AddCamera()
    {
        // Inactive from the start, because the music and the howl play on being enabled and would
        // otherwise sound as the level loads.
        var stand = new SceneObject("Death Camera", active: false);
        stand.Transform.Position = Spot + new Vector3(0.9f, 1.15f, -7.2f);
        stand.Transform.LookAt(Spot + new Vector3(1.1f, 1.6f, 0));
        stand.Add(new AudioSource { Clip = StoryMusic.Death, PlayOnEnable = true });
        stand.Add(new AudioSource { Clip = WolfSounds.Howl, Volume = 0.5f, PlayOnEnable = true });
        return stand.Add(new Camera { Priority = 10, FieldOfView = 48 });
    }

    public static SceneObject AddScenery()
    {
        var scenery = new SceneObject("Death Scenery", active: false) { Transform = { Position = Spot } };
        var wolf = WolfRig.Howling.AddTo(scenery);
        wolf.Transform.LocalRotation = Rotations.Yaw(105);
        Blobs.Under(wolf.Object, 0.7f);
        Mallet.AddTo(scenery, new(0.9f, 0.14f, 0.1f), yaw: 70);

        var torch = TorchModel.Stick.Intact.AddTo(scenery, new(3.5f, 0.05f, 0.4f));
        torch.Transform.LocalEuler = new(82, 250, 0);
        // The flame hangs from the scenery and not from the torch, so that it does not inherit the
        // torch's tilt. Its place is read from the torch's tip, which is right only after the
        // torch has been turned.
        var flame = scenery.AddChild("Flame");
        flame.Transform.Position = torch.Transform.ToWorldPoint(TorchModel.FlamePoint);
        FlameRig.Rig.AddTo(flame);
        flame.AddEffect(Vector3.Zero, Effects.Flame(), Effects.Embers());
        flame.Add(new Halo { Flicker = 0.3f });
        flame.AddChild("Light", new(0, 0.6f, -0.4f)).Add(new Light { Color = Palette.Flame, Intensity = 1, Range = 7, Flicker = 0.25f });
        return scenery;
    }
}
