/*
 * Builds a torch as two models: a stick that breaks into four pieces, and a flame with a glowing
 * material of its own. The flame belongs at FlamePoint, 0.04 below the top of the head, so that
 * its foot is sunk in the straw. Prong and Fire supply the more intricate shapes.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>A torch that stands on its origin, and its flame.</summary>
public static class TorchModel
{
    public const float Length = 1.1f;

    /// <summary>Where the flame's origin goes.</summary>
    public static readonly Vector3 FlamePoint = new(0, Length - 0.04f, 0);

    /// <summary>
    /// Shaft and head overlap, which hides the joint: the shaft ends at 0.9 and the head starts at
    /// 0.85.
    /// </summary>
    public static readonly Breakable Stick = new("Torch", () =>
    [
        new(4, Tube(6, (new(0, -0.05f, 0), 0.028f), (new(0.012f, 0.45f, 0), 0.036f), (new(0, 0.9f, 0), 0.045f))
            .Paint(Palette.Beam.Tone(0.9f), Palette.Plank).Speckle()),
        new(2, Timber.Lashing(0.043f).Lift(0.76f)),
        new(3, Lathe(6, (0.045f, 0.85f), (0.088f, 0.95f), (0.092f, 1.05f), (0.06f, Length))
            .Paint(Palette.Straw, Palette.Charcoal).Speckle()),
        new(1, (Hoop(6, 0.085f, 0.105f, 0.03f).Lift(0.97f) + Shape.Around(3, _ => Prong())).Paint(Palette.Iron)),
    ]);

    /// <summary>About 0.4 m high. It grows from its origin, so scaling it makes it flicker.</summary>
    public static readonly Model Flame = new(() => new Part("Flame", Fire()) { Material = Material.Glowing });

    /// <summary>
    /// Leans outward as it rises. At height 0.97 it is 0.095 out, midway between the hoop's 0.085
    /// and 0.105, so a change to either must suit the other.
    /// </summary>
    private static Shape Prong() =>
        Tube(3, (new(0, 0.82f, 0.04f), 0.014f), (new(0, 0.97f, 0.095f), 0.016f), (new(0, 1.13f, 0.11f), 0.006f));

    internal static Shape Fire()
    {
        // The last radius of 0 closes the tongue to a point. The tip swings back by half the lean,
        // so 0.025 one way becomes 0.0125 the other.
        static Shape Tongue(float radius, float height, float lean) => Tube(5,
            (Vector3.Zero, radius * 0.55f), (new(0, height * 0.25f, 0), radius), (new(0, height * 0.6f, lean), radius * 0.55f),
                (new(0, height, -lean * 0.5f), 0));

        return Tongue(0.095f, 0.42f, 0.025f).Paint(Palette.FlameHeart, Palette.Flame.Tone(0.95f))
            + Shape.Around(3, i =>
                Tongue(0.05f, 0.22f + i * 0.04f, -0.015f).Pitch(16).Move(0, 0.02f, 0.045f).Paint(Palette.Flame, Palette.Ember));
    }
}
