namespace Nightfold.Engine;

/// <summary>Backs a manager's static instance with a slot in the current simulation. A destroyed instance reads as null.</summary>
public sealed class Singleton<T> where T : Component
{
    private T? instance;

    public static T? Instance
    {
        get => Simulation.Current.Shared<Singleton<T>>().instance.OrNull();
        set => Simulation.Current.Shared<Singleton<T>>().instance = value;
    }

    /// <summary>The first one wins: a later copy destroys its own object and gets false.</summary>
    public static bool Claim(T candidate)
    {
        Instance ??= candidate;
        if (Instance != candidate)
            candidate.Object.Destroy();
        return Instance == candidate;
    }
}
