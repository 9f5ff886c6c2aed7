namespace Nightfold.Engine;

/// <summary>Something that decides afresh in every frame what it looks like.</summary>
public abstract class Effect : Component
{
    internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Simulation.Graphics.Effects.Add(this);

    protected override void OnDisable() => Simulation.Graphics.Effects.Remove(this);
}
