namespace Nightfold.Game;

/// <summary>
/// Keeps the forest's pests gentle until the day's clock first runs: the trips before it are where a newcomer learns to fell,
/// to load and to keep the cart close, and the pressure comes with the day. Until then the thieves rest the longer between
/// pranks, and what only comes for a cart left alone stays away.
/// </summary>
public sealed class ForestWakes : Component
{
    public MobAI[] thieves = [];
    /// <summary>How many times as long the thieves rest between pranks until the day starts.</summary>
    public float calmRest = 2.5f;
    /// <summary>Switched off until the day starts.</summary>
    public Component[] wakeWithTheDay = [];

    protected override void ApplyLimits() => calmRest = MathF.Max(1, calmRest);

    protected override void OnStart()
    {
        if (DayNightTime.Instance is { runTime: true })
        {
            Enabled = false;
            return;
        }

        Rest(calmRest);
        foreach (var part in wakeWithTheDay)
            part.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (DayNightTime.Instance is not { runTime: true })
            return;

        Rest(1 / calmRest);
        foreach (var part in wakeWithTheDay)
            part.Enabled = true;
        Enabled = false;
    }

    private void Rest(float times)
    {
        foreach (var thief in thieves)
            (thief.attack.minAttackCooldown, thief.attack.maxAttackCooldown) = (thief.attack.minAttackCooldown * times, thief.attack.maxAttackCooldown * times);
    }
}
