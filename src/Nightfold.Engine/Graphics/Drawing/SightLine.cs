namespace Nightfold.Engine;

/// <summary>The corridor from a camera to its subject, seen from above. The default one is empty.</summary>
internal readonly record struct SightLine(Vector3 Eye, Vector3 Subject)
{
    /// <summary>
    /// How faint a thing fully in the way becomes: by the subject enough to keep its shape, by the eye, where a trunk fills a
    /// band of the picture, all but gone.
    /// </summary>
    private const float Faintest = 0.22f, FaintestAtEye = 0.06f;
    /// <summary>Metres to either side at which fading begins. Near the eye a trunk fills more of the picture.</summary>
    private const float WidthAtEye = 1.9f, WidthAtSubject = 1;
    /// <summary>Metres before the subject at which the corridor ends, so that what it stands beside stays solid.</summary>
    private const float Margin = 1.2f;
    /// <summary>Points along a leaning thing's length at which it is tried, the foot aside. A falling tree sweeps the whole corridor.</summary>
    private const int LeaningSamples = 6;
    /// <summary>The cosine of the lean beyond which a thing is tried along its length, and not at its foot alone.</summary>
    private const float Upright = 0.97f;

    /// <summary>
    /// How solid a thing should be that rises <paramref name="height"/> along its own up axis from the origin of its pose, as a
    /// tree does; a falling one leans over the line of sight along its whole length, however far from it its foot stands.
    /// </summary>
    public float OpacityOf(in Matrix4x4 pose, float height, float top)
    {
        Vector3 foot = pose.Translation, up = new(pose.M21, pose.M22, pose.M23);
        float opacity = OpacityOf(foot, top);
        if (up.Y >= up.Length() * Upright)
            return opacity;

        for (int i = 1; i <= LeaningSamples && opacity > FaintestAtEye; i++)
            opacity = MathF.Min(opacity, OpacityOf(foot + up * (height * i / LeaningSamples), top));
        return opacity;
    }

    /// <summary>How solid an upright thing should be. One that the line of sight passes over is left alone.</summary>
    public float OpacityOf(Vector3 foot, float top)
    {
        Vector2 line = (Subject - Eye).XZ(), offset = (foot - Eye).XZ();
        float length = line.Length();
        if (length <= Margin)
            return 1;

        // A bush below the eye still hides the subject when it stands close before it, where the sight has come down low.
        float along = Math.Clamp(Vector2.Dot(offset, line) / length, 0, length - Margin) / length;
        if (top < float.Lerp(Eye.Y, Subject.Y, along))
            return 1;

        float aside = Vector2.Distance(offset, line * along) / float.Lerp(WidthAtEye, WidthAtSubject, along);
        return aside >= 1 ? 1 : float.Lerp(float.Lerp(FaintestAtEye, Faintest, along), 1, Maths.SmoothStep(Maths.InverseLerp(0.6f, 1, aside)));
    }
}
