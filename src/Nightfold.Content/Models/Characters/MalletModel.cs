using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The hero's mallet, much too big for a lamb. It is gripped at the origin and points along +Z, with its faces up and down.</summary>
public static class MalletModel
{
    /// <summary>From the grip to the middle of the head.</summary>
    public const float Reach = 0.68f;

    public static Shape Build() => Handle().Pitch(90) + Head().Move(0, 0, Reach);

    private static Shape Handle() =>
        Lathe(6, (0.03f, -0.14f), (0.044f, -0.11f), (0.027f, -0.08f), (0.029f, 0.3f), (0.038f, Reach + 0.17f), (0.025f, Reach + 0.19f))
            .Paint(Palette.Beam, Palette.Plank).Speckle()
        + Shape.Many(4, i => Lathe(6, (0.029f, 0), (0.038f, 0.02f), (0.029f, 0.04f)).Lift(0.06f + i * 0.036f)).Paint(Palette.Scarf.Tone(0.85f))
        + Timber.Lashing(0.032f).Lift(Reach - 0.19f);

    private static Shape Head()
    {
        const int Sides = 9;
        (float Radius, float Y)[] profile = [(0.155f, 0), (0.15f, 0.13f), (0.152f, 0.2f), (0.128f, 0.228f)];
        var half = Lofting.Skin([.. profile.Select(ring => Lofting.Circle(Sides, ring.Radius, ring.Y))])
                .Paint(face => face.Normal.Y > 0.5f ? Palette.CutWood : Palette.PeeledLog).Speckle(0.1f)
            + Timber.CutEnd(Sides, 0.128f).Lift(0.228f)
            + Hoop(Sides, 0.14f, 0.164f, 0.048f).Lift(0.115f).Paint(Palette.Iron.Tone(1.25f)).Speckle(0.1f)
            + Shape.Around(3, _ => Ball(0.016f, 1).Move(0, 0.139f, 0.156f)).Paint(Palette.Steel);
        return half + half.Scale(1, -1, 1);
    }
}
