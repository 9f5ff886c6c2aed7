namespace Nightfold.Engine;

/// <summary>The movement of one named part. Keys are spread evenly over the clip, so finding one takes no search.</summary>
public sealed record AnimationTrack(string Part, PartPose[] Keys)
{
    public PartPose At(float progress)
    {
        float position = progress * (Keys.Length - 1);
        int key = (int)position;
        return key >= Keys.Length - 1 ? Keys[^1] : PartPose.Blend(Keys[key], Keys[key + 1], position - key);
    }
}

/// <summary>A message that the animator sends to its own object when the clip gets this far.</summary>
public readonly record struct AnimationEvent(float Time, string Message);

/// <summary>Immutable, and so shared by all who play it.</summary>
public sealed class AnimationClip(string name, float length, bool loops, IEnumerable<AnimationTrack> tracks, IEnumerable<AnimationEvent> events)
{
    public string Name => name;
    public float Length { get; } = MathF.Max(length, 0.001f);
    public bool Loops => loops;
    public IReadOnlyList<AnimationTrack> Tracks { get; } = [.. tracks];
    public IReadOnlyList<AnimationEvent> Events { get; } = [.. events.OrderBy(cue => cue.Time)];
}
