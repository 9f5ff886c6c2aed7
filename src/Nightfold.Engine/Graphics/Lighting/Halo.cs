namespace Nightfold.Engine;

/// <summary>The soft glow in the air around a flame or an eye. It lights nothing.</summary>
public sealed class Halo : Effect
{
    public Color Color { get; set; } = new(1, 0.6f, 0.25f, 0.5f);
    public float Radius { get; set; } = 0.6f;
    /// <summary>The share of the glow that comes and goes like a flame's.</summary>
    public float Flicker { get; set; }

    internal override void Draw(DrawList list)
    {
        Vector3 position = Transform.Position;
        if (!list.View.Sees(position, Radius))
            return;

        float pulse = Flame.Pulse(Simulation.Time.Now, Serial, Flicker);
        var disc = list.View.Facing(position, Radius * (0.5f + 0.5f * pulse));
        list.Add(Primitives.Glow, Material.Additive, disc, Color with { A = Color.A * pulse }, list.StyleOf(this));
    }
}
