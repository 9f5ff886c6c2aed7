namespace Nightfold.Content;

/// <summary>
/// Writes a clip the way it is thought up: key poses, waves laid over them, parts that trail behind, and events.
/// <code>Clip.Once("Bow", 1).Key(0, Pose.Rest).Key(0.4f, bowed, Ease.Out).Key(1, Pose.Rest).Lag("Head", 0.08f).Event(0.4f, "Bowed")</code>
/// </summary>
public sealed class Clip
{
    private const float KeysPerSecond = 60;

    private readonly string name;
    private readonly float length;
    private readonly bool loops;
    private readonly List<(float Time, Pose Pose, Func<float, float> Ease)> keys = [];
    private readonly List<(Pose Pose, Func<float, float> Share)> overlays = [];
    private readonly Dictionary<string, float> lags = [];
    private readonly List<AnimationEvent> events = [];

    private Clip(string name, float length, bool loops) => (this.name, this.length, this.loops) = (name, length, loops);

    /// <summary>Holds its last pose when it is over.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Finds its own way from the last key back to the first.</summary>
    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    public static implicit operator AnimationClip(Clip clip) => clip.Bake();

    /// <summary>Keys go in order of time. The ease shapes the way to this key; in and out when not given.</summary>
    public Clip Key(float time, Pose pose, Func<float, float>? ease = null)
    {
        keys.Add((time, pose, ease ?? Ease.InOut));
        return this;
    }

    /// <summary>Adds a swing to and fro about the keys, as far as <paramref name="peak"/> each way. The phase is in whole cycles.</summary>
    public Clip Wave(Pose peak, float cycles = 1, float phase = 0) => Add(peak, time => MathF.Sin(MathF.Tau * (time / length * cycles + phase)));

    /// <summary>Adds hops that touch the keys and rise to <paramref name="peak"/>.</summary>
    public Clip Bounce(Pose peak, float hops = 1, float phase = 0) =>
        Add(peak, time => MathF.Abs(MathF.Sin(MathF.PI * (time / length * hops + phase))));

    /// <summary>Adds any share of a pose, by the clip's time in seconds.</summary>
    public Clip Add(Pose pose, Func<float, float> share)
    {
        overlays.Add((pose, share));
        return this;
    }

    /// <summary>Follow-through: the part does everything a little late.</summary>
    public Clip Lag(string part, float seconds)
    {
        lags[part] = seconds;
        return this;
    }

    public Clip Event(float time, string message)
    {
        events.Add(new AnimationEvent(time, message));
        return this;
    }

    private AnimationClip Bake()
    {
        if (loops && keys.Count > 0 && keys[^1].Time < length)
            Key(length, keys[0].Pose);

        var parts = keys.Select(key => key.Pose).Concat(overlays.Select(overlay => overlay.Pose)).SelectMany(pose => pose.Parts);
        return new AnimationClip(name, length, loops, parts.Distinct().Order(StringComparer.Ordinal).Select(BakeTrack), events);
    }

    private AnimationTrack BakeTrack(string part)
    {
        var poses = new PartPose[Maths.CeilToInt(length * KeysPerSecond) + 1];
        for (int i = 0; i < poses.Length; i++)
        {
            float late = length * i / (poses.Length - 1) - lags.GetValueOrDefault(part);
            float time = loops ? Maths.Repeat(late, length) : MathF.Max(0, late);
            var limb = Keyed(part, time);
            foreach (var (pose, share) in overlays)
                limb += pose[part] * share(time);
            poses[i] = new PartPose(limb.Move, Rotations.Euler(limb.Turn), Vector3.One + limb.Grow);
        }

        return new AnimationTrack(part, poses);
    }

    private Limb Keyed(string part, float time)
    {
        if (keys.Count == 0)
            return default;

        int next = keys.FindIndex(key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose[part];

        var (from, to) = (keys[next - 1], keys[next]);
        float t = to.Ease(Maths.InverseLerp(from.Time, to.Time, time));
        return from.Pose[part] * (1 - t) + to.Pose[part] * t;
    }
}
