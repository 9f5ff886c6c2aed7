namespace Nightfold.Engine;

/// <summary>Looks along its object's forward axis. What hangs under a camera is drawn over the world, so it never sinks into a wall.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera that is tagged as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Simulation.Current.Graphics.Cameras)
            {
                if (camera.HasTag(MainTag))
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The main camera, else the first enabled one.</summary>
    public static Camera? Active => Main ?? (Simulation.Current.Graphics.Cameras is [var first, ..] ? first : null);

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearPlane { get; set; } = 0.1f;
    public float FarPlane { get; set; } = 130;
    /// <summary>Of several enabled cameras, the one with the highest priority draws the picture.</summary>
    public int Priority { get; set; }
    /// <summary>What the camera follows, and trees must not hide.</summary>
    public Transform? Subject { get; set; }

    /// <summary>The ray through the middle of the picture.</summary>
    public Ray CentreRay => new(Transform.Position, Transform.Forward);

    /// <summary>Half the width and height of the picture at a depth of one metre.</summary>
    internal Vector2 HalfExtent
    {
        get
        {
            Vector2 screen = Simulation.Input.ScreenSize;
            return new Vector2(screen.X / screen.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        }
    }

    /// <summary>The ray through a point of the picture, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        Vector2 offset = (point * 2 - Vector2.One) * HalfExtent;
        return new(Transform.Position, Transform.ToWorldDirection(new(offset.X, -offset.Y, 1)));
    }

    /// <summary>X and Y run from 0 at the top left to 1 at the bottom right; Z is metres in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Transform.ToLocalDirection(point - Transform.Position);
        Vector2 offset = new Vector2(local.X, -local.Y) / (HalfExtent * (local.Z == 0 ? 1e-6f : local.Z));
        return new((offset + Vector2.One) / 2, local.Z);
    }

    /// <summary>X and Y are pixels from the top left; Z is metres in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Simulation.Input.ScreenSize, 1);

    protected override void OnEnable() => Simulation.Graphics.Cameras.Add(this);

    protected override void OnDisable() => Simulation.Graphics.Cameras.Remove(this);
}
