namespace Nightfold.Engine;

/// <summary>Plays a graph's clips on the named parts below its object. Switching the object off resets states and parameters.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private LayerPlayer[] layers = [];

    public required AnimatorGraph Graph
    {
        get;
        init
        {
            field = value;
            layers = [.. value.Layers.Select(layer => new LayerPlayer(this, layer))];
        }
    }

    public float Speed { get; set; } = 1;

    private Skeleton Skeleton => field ??= new Skeleton(Transform);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public string StateName(int layer = 0) => layers[layer].State.Name;

    /// <summary>Goes straight to the start of a state. False when the graph has none of that name.</summary>
    public bool CrossFade(string stateName, float seconds)
    {
        foreach (var player in layers)
        {
            if (player.Layer.Find(stateName) is not { } state)
                continue;

            Enter(player, state, seconds);
            return true;
        }

        return false;
    }

    /// <summary>Puts every layer back in its first state.</summary>
    public void Restart()
    {
        foreach (var player in layers)
            Enter(player, player.Layer.States[0], 0);
    }

    /// <summary>Skips to a share of the first layer's clip, without the events on the way.</summary>
    public void Seek(float share) => layers[0].Seek(share);

    /// <summary>Holds one instant of a clip, without its events: for pictures.</summary>
    public void Freeze(AnimationClip clip, float time)
    {
        Enabled = false;
        Skeleton.BeginFade(0);
        Skeleton.Lay(clip, time);
        Skeleton.Show(0);
    }

    protected override void OnCreate()
    {
        foreach (var clip in Graph.Clips)
            Skeleton.Bind(clip);
    }

    protected override void OnAnimate()
    {
        float seconds = Speed * Simulation.Time.Delta;
        for (int i = 0; i < layers.Length && IsRunning; i++)
        {
            var player = layers[i];
            if (player.OpenTransition() is { } way)
                Take(player, way);
            player.Advance(seconds);
        }

        foreach (var player in layers)
        {
            if (player.State.Clip is { } clip)
                Skeleton.Lay(clip, player.Time);
        }

        Skeleton.Show(seconds);
    }

    protected override void OnDisable()
    {
        if (Object.IsActive)
            return;

        parameters.Clear();
        Restart();
    }

    private void Take(LayerPlayer player, AnimatorTransition way)
    {
        if (way.Trigger is not null)
            ResetTrigger(way.Trigger);
        Enter(player, player.Layer.Find(way.To) ?? throw new InvalidOperationException($"There is no state \"{way.To}\"."), way.Fade);
    }

    private void Enter(LayerPlayer player, AnimatorState state, float fade)
    {
        player.Enter(state);
        Skeleton.BeginFade(fade);
    }
}
