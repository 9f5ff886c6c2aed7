/*
 * Builds the opening as one inactive tree, which plays only once the caller of Add activates it.
 * The camera flight, the caption cues and the handover all take their length from Seconds, so they
 * stay in step when it changes. The real hero lives under level.Gameplay, which goes to the
 * handover; a copy of the lamb and cart holds its place meanwhile.
 */
namespace Nightfold.Content;

/// <summary>What a new game shows first: a flight in over the treetops, through the fold from back to front, and down behind the lamb.</summary>
public static class Opening
{
    public const float Seconds = 14;

    public static SceneObject Add(Level level)
    {
        var opening = new SceneObject("Opening", active: false);
        var handover = opening.Add(new OpeningHandover { gamePlay = level.Gameplay, seconds = Seconds });

        var camera = opening.AddChild("Flying Camera");
        camera.Add(new Camera { Priority = 5 });
        // Each pair is a place and the point looked at. The last comes to (0, 2.3, -14.4) looking
        // at (0, 1.2, -19), just behind the lamb.
        camera.Add(new CameraFlight(Seconds,
            (new(22, 24, 30), new(0, 0, 2)),
            (new(11, 15, 40), new(-1, 0, 14)),
            (new(1.5f, 5.5f, 32), new(0, 0.5f, 16)),
            (new(-2, 4.5f, 12), new(0, 0, -4)),
            (new(-0.6f, 2.8f, -6), new(0, 1, -18)),
            (Level.ForestSpawn + new Vector3(0, 2.3f, 4.6f), Level.ForestSpawn + Vectors.Up * 1.2f)));

        AddStandIn(opening);
        AddScreen(opening, handover);
        return opening;
    }

    // The hero itself is switched off until the flight lands.
    private static void AddStandIn(SceneObject opening)
    {
        // Place and yaw must match the pose that Level gives the hero, or the lamb would jump at
        // the handover.
        var lamb = opening.AddChild("Stand-in", Level.ForestSpawn);
        lamb.Transform.LocalRotation = Rotations.Yaw(Level.SpawnYaw);
        LambRig.Rig.AddTo(lamb);
        LambModel.StowedMallet.AddTo(lamb.Transform.Part(LambModel.Sling).Object);
        lamb.Transform.Part(LambModel.Mallet).Object.SetActive(false);
        lamb.Transform.Part(LambModel.Torch).Object.SetActive(false);
        Blobs.Under(lamb, 0.5f);
        Blobs.Under(CartModel.Cart.AddTo(lamb, Vectors.Forward * 1.4f), CartModel.Body.Size.XZ() * 1.25f);
    }

    private static void AddScreen(SceneObject opening, OpeningHandover handover)
    {
        var screen = ScreenKit.Screen("Opening Screen", ScreenOrder.Subtitles, opening);
        var band = screen.Fill(Theme.Shadow with { A = 0.92f }).At(Anchor.BottomEdge, 0, 2).Sized(4, 84);
        screen.Fill(band.Color).At(Anchor.TopEdge, 0, -2).Sized(4, 84);
        screen.Skip(handover.Finish).With(new Eskip());

        SceneObject[] captions =
            [Caption("intro_opening_fold"), Caption("intro_opening_yard"), Caption("intro_opening_site"), Caption("intro_opening_forest")];
        // Captions share the flight equally: four in 14 seconds start at 0, 3.5, 7 and 10.5.
        opening.Add(new CueSheet([.. captions.Select((caption, i) => (i * Seconds / captions.Length, (Action)(() => ShowOnly(caption))))]));

        SceneObject Caption(string textID) => band.Label(textID).Font(24).Stretch(8).Hidden().With(new FadeIn { seconds = 0.5f }).Object;

        void ShowOnly(SceneObject caption)
        {
            // This must come first, as the caption to show is in the array too.
            captions.SetActive(false);
            caption.SetActive(true);
        }
    }
}
