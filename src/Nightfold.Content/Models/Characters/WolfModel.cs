/*
 * Assembles the wolf's body as a tree of parts that starts at the hips: legs, tail and spine hang
 * from them, and the chest carries the ribs, the neck with the head, and the arms. Every shape and
 * pivot is given in the coordinates of the whole standing wolf, not relative to its parent, so a
 * joint's position must agree in both parts that meet there. Arms and legs are modelled on the
 * right, and Limb mirrors them and chains their links. Pelt supplies the fur and claws, WolfHead
 * the head.
 */
using static Nightfold.Content.Pelt;
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The wolf as it stands at rest: hunched on its hind legs, 2.1 m to the tips of its ears.</summary>
public static class WolfModel
{
    /// <summary>
    /// WolfHead names its glowing part with this constant, so that code looking for the eyes and
    /// the part itself share one name.
    /// </summary>
    public const string Eyes = "Eyes";

    public static readonly Model Wolf = new(() => new Part("Wolf", null, Hips()));

    /// <summary>
    /// Legs and tail hang from the hips and not from the spine, so the upper body can bend while
    /// the wolf keeps its footing.
    /// </summary>
    private static Part Hips() => new("Hips", new(0, 1, -0.12f),
        Egg(0.2f, 0.16f, 0.165f).Move(0, 1, -0.13f).Grizzle()
            + Fringe(3, new(-0.06f, 0.94f, -0.03f), new(0.06f, 0.94f, -0.03f), new(0, -1, 0.1f), 0.19f, Coat),
        Leg("R", 1), Leg("L", -1), Tail(),
        new Part("Spine", new(0, 1.04f, -0.12f), Waist(),
            new Part("Chest", new(0, 1.32f, -0.08f), Shoulders(), Ribs(), Neck(), Arm("R", 1), Arm("L", -1))));

    /// <summary>
    /// The tube starts inside the hips and ends inside the shoulders, which hides its open joints
    /// when the spine or the chest turns.
    /// </summary>
    private static Shape Waist() =>
        Tube(8, (new(0, 1, -0.12f), 0.165f), (new(0, 1.18f, -0.13f), 0.125f), (new(0, 1.4f, -0.07f), 0.185f)).Grizzle()
        + Fringe(2, new(0, 1.3f, 0.03f), new(0, 1.18f, -0.02f), new(0, -1, 0.1f), 0.2f, Pale.Tone(0.75f))
        + Fringe(3, new(0, 1.12f, -0.23f), new(0, 1.36f, -0.22f), new(0, -0.3f, -1), 0.15f, Dark);

    /// <summary>
    /// Jitter comes before Grizzle because the fur is coloured by each face's normal, so the
    /// roughened faces vary in shade. Only the side tufts are mirrored; those at X 0 would
    /// otherwise be doubled.
    /// </summary>
    private static Shape Shoulders() =>
        (Egg(0.35f, 0.23f, 0.25f).Move(0, 1.7f, 0.06f) + Egg(0.22f, 0.3f, 0.2f).Pitch(20).Move(0, 1.6f, -0.05f)).Jitter(0.012f).Grizzle()
        + Fringe(3, new(0, 1.48f, -0.22f), new(0, 1.76f, -0.15f), new(0, 0.15f, -1), 0.26f, Dark)
        + Fringe(2, new(0, 1.85f, -0.04f), new(0, 1.88f, 0.1f), new(0, 0.9f, -1), 0.34f, Dark)
        + (Fringe(3, new(0.13f, 1.56f, -0.17f), new(0.14f, 1.85f, 0), new(0.4f, 0.3f, -1), 0.26f, Dark.Tone(1.2f))
            + Fringe(2, new(0.24f, 1.82f, 0.12f), new(0.27f, 1.76f, -0.03f), new(0.8f, 0.7f, -0.7f), 0.26f, Coat.Tone(0.85f))).MirrorX();

    /// <summary>A part of its own, so that it can swell without the arms and the head.</summary>
    private static Part Ribs()
    {
        // The cage, bones and bib are modelled round the origin and moved here together. The pivot
        // lies 0.1 behind this point, so a swelling chest grows more to the front than to the
        // back.
        Vector3 centre = new(0, 1.52f, 0.08f);
        var cage = Egg(0.245f, 0.27f, 0.235f, 3).Paint(face => face.Normal.Z > 0.62f ? Pale.Tone(0.9f) : Coat.Tone(0.8f)).Speckle(0.07f);
        // Each rib runs from yaw 32 to 120 while its pitch eases by 12 degrees, from 20 to 8 for
        // the topmost, so it slopes down toward the front. The path lies just inside the cage,
        // 0.24 against 0.245: the thick middle stands out and the thin ends at steps 0 and 4 sink
        // in.
        var bones = Shape.Many(3, i => Tube(4, [.. Enumerable.Range(0, 5).Select(step =>
            ((Rotations.Euler(8 + i * 17 + (4 - step) * 3, 32 + step * 22, 0).Rotate(Vectors.Forward) * new Vector3(0.24f, 0.265f, 0.23f)),
                step % 4 == 0 ? 0.008f : 0.026f))]));
        var bib = Fringe(3, new(-0.09f, 0.06f, 0.19f), new(0.09f, 0.06f, 0.19f), new(0, -1, 0.4f), 0.22f, Pale)
            + Tuft(new(0, -0.07f, 0.2f), new(0, -1, 0.05f), 0.24f, 0.06f, Pale);
        return new("Ribs", centre - Vectors.Forward * 0.1f, (cage + bones.MirrorX().Paint(Coat.Tone(1.2f)) + bib).Move(centre));
    }

    private static Part Neck()
    {
        // The sweep points from the nape back to the root, so the tufts lie away from the face.
        Vector3 root = new(0, 1.73f, 0.16f), nape = new(0, 1.79f, 0.42f), back = root - nape;
        // Chooses by how far the tuft points up or down, from -1 to 1: pale beneath, dark on top
        // and plain coat at the sides.
        static Color Mane(Vector3 outward) => outward.Y < -0.45f ? Pale : outward.Y > 0.55f ? Dark.Tone(1.15f) : Coat;

        var neck = Tube(8, (root, 0.21f), (nape, 0.155f)).Grizzle()
            + Ruff(11, Vector3.Lerp(root, nape, 0.85f), back, 0.13f, 0.9f, 0.27f, Mane)
            + Ruff(12, Vector3.Lerp(root, nape, 0.45f), back, 0.17f, 1.1f, 0.3f, Mane);
        // The head brings its own pivot from WolfHead, 0.01 above the nape. Moving the nape means
        // moving that pivot as well.
        return new("Neck", root, neck, WolfHead.Build());
    }

    /// <summary>
    /// All the points below are for the right arm; the sign matters only to Limb, which mirrors the
    /// pivots and shapes together.
    /// </summary>
    private static Part Arm(string side, float sign)
    {
        // Each joint serves as the end of one tube, the start of the next and the pivot between
        // them, so moving a point here keeps the arm whole.
        Vector3 shoulder = new(0.33f, 1.68f, 0.1f), elbow = new(0.47f, 1.25f, 0), wrist = new(0.47f, 0.88f, 0.24f),
            knuckles = new(0.47f, 0.76f, 0.31f);
        var upper = (Egg(0.125f, 0.15f, 0.13f).Move(shoulder)
            + Tube(6, (shoulder, 0.1f), (Vector3.Lerp(shoulder, elbow, 0.45f), 0.088f), (elbow, 0.052f))).Grizzle()
            + Fringe(2, shoulder + new Vector3(0.06f, 0.04f, 0.05f), shoulder + new Vector3(0.06f, 0.02f, -0.06f), new(1, -0.45f, -0.2f),
                0.22f, Coat);
        // The ball at the elbow fills the gap that would open between the two tubes when the
        // forearm bends.
        var fore = (Ball(0.062f, 1).Move(elbow) + Tube(6, (elbow, 0.055f), (Vector3.Lerp(elbow, wrist, 0.3f), 0.08f), (wrist, 0.045f)))
            .Paint(Dark.Tone(1.25f), Coat).Speckle(0.09f)
            + Fringe(3, elbow, Vector3.Lerp(elbow, wrist, 0.55f), new(0.35f, 0.25f, -1), 0.2f, Coat.Tone(0.85f));

        // The back of the hand faces forward, and the fingers curl back.
        Shape Finger(Vector3 root, Vector3 reach) =>
            Tube(4, (root, 0.028f), (root + reach * 0.6f + Vectors.Forward * 0.03f, 0.027f), (root + reach, 0.021f)).Paint(Dark.Tone(1.2f))
            + Hook(root + reach, new(reach.X * 0.35f, -0.14f, -0.025f), new(0, 0.01f, -0.05f), 0.021f);
        // For i of 0, 1 and 2 the fingers stand at -0.055, 0 and 0.055 from the knuckles, and the
        // middle one reaches down 0.15 against 0.13. The fourth starts at the wrist and points
        // inward, as a thumb.
        var hand = Egg(0.09f, 0.1f, 0.048f).Pitch(-30).Move(Vector3.Lerp(wrist, knuckles, 0.55f)).Paint(Dark.Tone(1.25f))
            + Shape.Many(3, i => Finger(knuckles
                + Vectors.Right * (i - 1) * 0.055f, new((i - 1) * 0.055f, -0.15f + 0.02f * Math.Abs(i - 1), 0.03f)))
            + Finger(wrist + new Vector3(-0.05f, -0.05f, 0.02f), new(-0.1f, -0.06f, 0));

        return Limb(sign, ("Arm" + side, shoulder, upper), ("Forearm" + side, elbow, fore), ("Hand" + side, wrist, hand.Speckle()));
    }

    private static Part Leg(string side, float sign)
    {
        // The knee is forward at Z 0.16, the hock back at -0.17 and the ball of the foot at 0,
        // which gives the bent hind leg of an animal that walks on its toes.
        Vector3 hip = new(0.16f, 1, -0.12f), knee = new(0.25f, 0.66f, 0.16f), hock = new(0.25f, 0.34f, -0.17f), ball = new(0.26f, 0.06f, 0);
        var thigh = Tube(7, (hip + new Vector3(-0.02f, 0.06f, -0.05f), 0.08f), (Vector3.Lerp(hip, knee, 0.3f), 0.15f),
            (Vector3.Lerp(hip, knee, 0.7f), 0.112f), (knee, 0.07f)).Grizzle()
            + Fringe(3, hip + new Vector3(0.07f, -0.06f, -0.04f), knee + new Vector3(0, 0.04f, -0.12f), new(0.35f, -0.6f, -1), 0.2f,
                Coat.Tone(0.9f));
        var shin = (Ball(0.076f, 1).Move(knee) + Tube(6, (knee, 0.07f), (Vector3.Lerp(knee, hock, 0.3f), 0.08f), (hock, 0.042f)))
            .Paint(Dark.Tone(1.3f), Coat).Speckle(0.09f);
        // Places both the toes and their claws, so they stay together. The middle toe is 0.02
        // ahead of its neighbours.
        Vector3 Toe(int i) => ball + new Vector3((i - 1) * 0.062f, -0.018f, 0.13f - 0.02f * Math.Abs(i - 1));
        // The claws and the tuft are added outside the painted group, as they already have their
        // colours and the dark paint would cover them.
        var foot = (Ball(0.052f, 1).Move(hock) + Tube(6, (hock, 0.045f), (ball, 0.052f))
            + Egg(0.088f, 0.06f, 0.11f).Move(ball + Vectors.Forward * 0.03f)
                + Shape.Many(3, i => Egg(0.036f, 0.042f, 0.06f, 1).Move(Toe(i)))).Paint(Dark.Tone(1.25f)).Speckle(0.09f)
            + Shape.Many(3, i => Hook(Toe(i) + new Vector3(0, 0.01f, 0.035f), new((i - 1) * 0.02f, 0, 0.09f), new(0, -0.045f, 0), 0.02f))
            + Tuft(hock, new(0, 0.5f, -1), 0.13f, 0.035f, Dark.Tone(1.25f));

        // The order is the chain: the shin hangs from the thigh and the foot from the shin. With a
        // sign of -1 the hip's X of 0.16 becomes -0.16.
        return Limb(sign, ("Thigh" + side, hip, thigh), ("Shin" + side, knee, shin), ("Foot" + side, hock, foot));
    }

    /// <summary>A chain of parts that were modelled on the right, each hanging from the one before.</summary>
    private static Part Limb(float sign, params (string Name, Vector3 Pivot, Shape Shape)[] links) =>
        new(links[0].Name, links[0].Pivot * new Vector3(sign, 1, 1), links[0].Shape.Scale(sign, 1, 1),
            links.Length > 1 ? [Limb(sign, links[1..])] : []);

    private static Part Tail()
    {
        // The bush is the tail's thickest point, 0.4 of the way from middle to tip. It lies on the
        // straight line between them, so it changes the thickness and not the course.
        Vector3 root = new(0, 1, -0.25f), middle = new(0, 0.82f, -0.58f), tip = new(0, 0.56f, -0.92f), bush = Vector3.Lerp(middle, tip, 0.4f);
        var dock = Tube(6, (root, 0.05f), (middle, 0.115f)).Grizzle()
            + Ruff(6, Vector3.Lerp(root, middle, 0.55f), middle - root, 0.055f, 0.42f, 0.25f, _ => Coat.Tone(0.85f));
        // Starts at the middle with nearly the radius that the dock ends with, 0.11 against 0.115,
        // so the joint looks unbroken at rest.
        var brush = Tube(6, (middle, 0.11f), (bush, 0.125f), (tip, 0.03f)).Grizzle()
            + Ruff(7, middle, tip - middle, 0.085f, 0.36f, 0.3f, _ => Coat)
            + Ruff(5, Vector3.Lerp(middle, tip, 0.55f), tip - middle, 0.055f, 0.14f, 0.3f, _ => Pale);
        return new("Tail", root, dock, new Part("TailTip", middle, brush));
    }
}
