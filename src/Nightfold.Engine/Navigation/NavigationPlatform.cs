namespace Nightfold.Engine;

/// <summary>A low box that lies on the ground, such as a floor: agents and sampled points stand on its top.</summary>
public sealed class NavigationPlatform : NavigationBox
{
    /// <summary>Closes the hairline between two platforms that lie side by side.</summary>
    private const float Overlap = 0.01f;

    internal Footprint Footprint { get; private set; }

    internal float Top { get; private set; }

    private protected override void Apply(NavigationWorld world, Footprint? footprint)
    {
        world.SetPlatform(this, footprint.HasValue);
        if (footprint is not { } covered)
            return;

        Footprint = covered.Grown(Overlap);
        Top = Transform.ToWorldPoint(Center + Vector3.UnitY * Size / 2).Y;
    }
}
