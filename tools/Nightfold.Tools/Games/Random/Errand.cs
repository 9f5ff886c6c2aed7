namespace Nightfold.Tools;

/// <summary>A spell of purposeful play.</summary>
/// <param name="Urge">Its weight in the draw.</param>
/// <param name="Seconds">The longest that the player keeps at it.</param>
public sealed record Errand(float Urge, float Seconds, Action Run)
{
    public static Errand Draw(RandomSource dice, params Errand[] errands) => errands[dice.Weighted([.. errands.Select(errand => errand.Urge)])];

    public override string ToString() => Run.Method.Name;
}
