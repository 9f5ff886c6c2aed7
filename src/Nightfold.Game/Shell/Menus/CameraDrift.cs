namespace Nightfold.Game;

/// <summary>Lets a camera wander slowly round its place while it keeps its eye on one point.</summary>
public sealed class CameraDrift : Component
{
    public Vector3 target;
    /// <summary>Metres to either side, and up and down.</summary>
    public Vector2 reach = new(0.22f, 0.06f);
    /// <summary>Seconds there and back.</summary>
    public float period = 36;

    private Vector3 home;
    private float elapsed;

    protected override void OnCreate()
    {
        home = Transform.Position;
        Transform.LookAt(target);
    }

    protected override void OnLateUpdate()
    {
        elapsed += Time.Delta;
        float phase = elapsed / period * MathF.Tau;
        Transform.Position = home + Transform.Right * (MathF.Sin(phase) * reach.X) + Vectors.Up * (MathF.Sin(2 * phase) * reach.Y);
        Transform.LookAt(target);
    }
}
