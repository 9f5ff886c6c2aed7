namespace Nightfold.Engine;

/// <param name="Clip">None leaves the parts to the layers below.</param>
/// <param name="Speed">The rate of play, such as a stride that keeps up with the ground; 1 when not given.</param>
public sealed record AnimatorState(string Name, AnimationClip? Clip, Func<Animator, float>? Speed = null)
{
    /// <summary>A state that is named after its clip.</summary>
    public AnimatorState(AnimationClip clip) : this(clip.Name, clip)
    {
    }
}

/// <summary>A way from some states to another. It is taken when all that it asks for holds; the first listed wins.</summary>
public sealed record AnimatorTransition(string To)
{
    /// <summary>Empty for any state but the goal itself, which only a trigger restarts.</summary>
    public string[] From { get; init; } = [];
    public Func<Animator, bool>? When { get; init; }
    /// <summary>Used up by the transition.</summary>
    public string? Trigger { get; init; }
    /// <summary>Waits until the clip has played through once.</summary>
    public bool AtEnd { get; init; }
    /// <summary>Seconds.</summary>
    public float Fade { get; init; } = 0.1f;
}

/// <summary>A state machine that starts in its first state.</summary>
public sealed record AnimatorLayer(AnimatorState[] States, params AnimatorTransition[] Transitions)
{
    public AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}

/// <summary>State machines that run side by side. A later layer takes over just those parts that its clip moves.</summary>
public sealed record AnimatorGraph(params AnimatorLayer[] Layers)
{
    public IEnumerable<AnimationClip> Clips => Layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<AnimationClip>().Distinct();
}
