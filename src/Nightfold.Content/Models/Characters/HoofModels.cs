/*
 * Builds the forelegs that the hero sees, each closed round something held. A model picks a grip
 * and the direction of the handle, sets the held shape there itself, and passes all three to
 * Foreleg, which shapes one limb round an upright handle at the origin and then mirrors, tilts and
 * moves it into place.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>What the hero sees of itself in first person. The origin is the eye, looking along +Z.</summary>
public static class HoofModels
{
    public const string FlamePoint = "FlamePoint";

    public static readonly Model Torch = new(() =>
    {
        const float Size = 0.6f;
        Vector3 grip = new(-0.7f, -0.41f, 0.92f), lean = Vector3.Normalize(new(-0.06f, 1, 0.3f)), foot = grip - lean * 0.27f;
        // The stick is thickened by a tenth but its length is scaled by Size alone, so the flame
        // marker uses Size alone too.
        var torch = TorchModel.Stick.Intact.Shape.Scale(Size * 1.1f, Size, Size * 1.1f).Aim(lean).Move(foot);
        return new Part("TorchHoof", null, Foreleg(-1, grip, lean, torch, new Part(FlamePoint, foot + lean * TorchModel.FlamePoint.Y * Size)));
    });

    public static readonly Model Mallet = new(() =>
    {
        Vector3 grip = new(0.5f, -0.37f, 0.95f), lean = Vector3.Normalize(new(0.16f, 1, 0.32f));
        // The mallet is modelled lying along +Z, so it is pitched upright first; the yaw then
        // spins it about its handle before Aim tips it.
        var mallet = MalletModel.Build().Scale(0.8f, 0.8f, 0.72f).Pitch(-90).Yaw(-24).Aim(lean).Move(grip);
        return new Part("MalletHoof", null, Foreleg(1, grip, lean, mallet));
    });

    /// <summary>Reaches in from a lower corner of the view and closes its two toes round a handle.</summary>
    internal static Part Foreleg(float side, Vector3 grip, Vector3 handle, Shape held, params Part[] markers)
    {
        // Mirroring has to come first, while the handle still stands on the origin. The held shape
        // and the markers skip this step, so callers must give them already placed.
        Shape Placed(Shape shape) => shape.Scale(side, 1, 1).Aim(handle).Move(grip);
        Vector3 wrist = new(0.075f, -0.02f, -0.02f), cuff = new(0.17f, -0.075f, -0.04f), elbow = new(0.4f, -0.27f, -0.16f),
            shoulder = new(0.6f, -0.7f, -0.6f);

        var toes = Shape.Many(2, i => Tube(7, (new(0.075f, 0, -0.01f), 0.036f), (new(0.03f, 0, -0.038f), 0.039f),
            (new(-0.018f, 0, -0.04f), 0.033f), (new(-0.046f, 0, -0.008f), 0.017f))
            .Lift(0.026f - 0.066f * i)).Paint(LambModel.Horn.Tone(1.15f), LambModel.Horn.Tone(1.6f)).Speckle(0.1f);
        var leg = Tube(8, (wrist * 0.55f, 0.06f), (wrist, 0.073f), (Vector3.Lerp(wrist, cuff, 0.55f), 0.058f), (cuff, 0.062f))
            .Paint(LambModel.Hide.Tone(1.15f)).Speckle();
        // Six puffs sit 60 degrees apart, so a further 30 degrees for each cuff sets its puffs
        // over the gaps of the last. The darker tube fills what still shows between them.
        var sleeve = Shape.Many(4, i =>
            Fleece.Cuff(0.06f + 0.006f * i, 0.052f + 0.008f * i, 6).Yaw(30 * i).Aim(cuff - elbow).Move(Vector3.Lerp(cuff, elbow, i * 0.28f)))
            + Shape.Many(4, i => Fleece.Cuff(0.085f, 0.088f, 6).Yaw(30 * i).Aim(elbow - shoulder)
                .Move(Vector3.Lerp(elbow, shoulder, 0.08f + i * 0.19f)))
            + Tube(7, (cuff, 0.07f), (elbow, 0.1f), (shoulder, 0.12f)).Paint(Palette.Wool.Tone(0.85f));
        return new("Foreleg", grip + elbow * new Vector3(side, 1, 1), Placed(sleeve + leg),
            new Part("Hoof", grip, Placed(toes) + held, markers));
    }
}
