namespace Nightfold.Game;

/// <summary>Something that may happen only every so often. A new one is due.</summary>
internal struct Cooldown
{
    private float dueAt;

    public readonly bool IsDue => Time.Now >= dueAt;

    public void Start(float seconds) => dueAt = Time.Now + seconds;

    /// <summary>Makes it due no sooner than that, leaving a later time as it is.</summary>
    public void Postpone(float seconds) => dueAt = Math.Max(dueAt, Time.Now + seconds);

    public void Clear() => dueAt = 0;

    /// <summary>True when it is due; it then starts over.</summary>
    public bool TryUse(float seconds)
    {
        if (!IsDue)
            return false;

        Start(seconds);
        return true;
    }
}
