namespace Nightfold.Game;

/// <summary>Holds the bun's face upright and looking the way it goes, while the crust spins underneath.</summary>
public sealed class LevelFace : Component
{
    public NavigationAgent? agent;
    public float turnRate = 12;

    private Quaternion facing = Quaternion.Identity;

    protected override void OnLateUpdate()
    {
        if (agent.IsAlive() && agent.Velocity.LengthSquared() > 0.01f)
            facing = Rotations.Slerp(facing, Rotations.Look(agent.Velocity), Smoothing.Factor(turnRate, Time.Delta));
        Transform.Rotation = facing;
    }
}
