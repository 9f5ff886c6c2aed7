namespace Nightfold.Engine;

/// <summary>A pair of ears: those of the camera on screen.</summary>
public readonly record struct Listener(Vector3 Position, Quaternion Rotation)
{
    /// <summary>A sound is never in one ear alone, which is tiring on headphones.</summary>
    private const float WidestPan = 0.85f;
    /// <summary>Within this many metres a sound drifts to the middle, so that it does not flip sides as it passes.</summary>
    private const float HeadRoom = 1;
    private const float MuffleBehind = 0.6f, MuffleFarAway = 0.4f;

    public static Listener AtOrigin => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The gain in the left and right ear, and how dull the sound is: that is all that tells behind from ahead.</summary>
    internal (Vector2 Gain, float Muffle) Hear(SoundPlace place)
    {
        var offset = Quaternion.Conjugate(Rotation).Rotate(place.Position - Position);
        float distance = offset.Length();
        var direction = offset / MathF.Max(HeadRoom, distance);
        float remoteness = Maths.InverseLerp(place.MinDistance, place.MaxDistance, distance);

        float gain = distance <= place.MinDistance ? 1 : place.MinDistance / distance * (1 - remoteness * remoteness);
        float pan = WidestPan * direction.X;
        var ears = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        return (ears * gain, MuffleBehind * MathF.Max(0, -direction.Z) + MuffleFarAway * remoteness);
    }
}
