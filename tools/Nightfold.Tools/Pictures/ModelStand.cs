using Nightfold.Desktop;

namespace Nightfold.Tools;

/// <summary>A plain floor in daylight, on which one model at a time is pictured.</summary>
internal sealed class ModelStand : IDisposable
{
    /// <summary>Every model is scaled to this many metres, so that a pebble's shadow is as sharp as a tree's.</summary>
    private const float ShownSize = 12;
    private const float FieldOfView = 28, ClipYaw = 55, ClipPitch = 10;

    private readonly Studio studio;
    private readonly Simulation simulation = new(new SimulationOptions { RethrowFaults = true });
    private readonly Transform camera;

    public ModelStand(Studio studio)
    {
        this.studio = studio;
        Graphics.QualityLevel = 4;
        Graphics.Fog.Color = Color.Hex(0xCBD6DC);
        new SceneObject("Floor").Add(new Terrain { Heights = HeightField.Level(600, 60), GroundColor = (_, _) => Color.Hex(0xA9B79C) });
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = FieldOfView, NearPlane = 1, FarPlane = 250 }).Transform;
        var sun = camera.Object.AddChild("Sun");
        sun.Transform.LocalEuler = new(32, 40, 0);
        sun.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFF2D6), Intensity = 0.8f, Shadows = LightShadows.Soft });
    }

    /// <param name="yaw">Degrees from the model's front toward its right, where the camera stands.</param>
    public Snapshot Picture(Model model, Vector2 size, float yaw, float pitch = 20, bool far = false)
    {
        var holder = new SceneObject("Holder");
        if (far)
            holder.Add(new MeshRenderer { Mesh = model.FarMesh });
        else
            model.AddTo(holder);
        return Picture(holder, model.Bounds, size, yaw, pitch);
    }

    public Snapshot Picture(Rig rig, AnimationClip clip, float time, Vector2 size)
    {
        var holder = new SceneObject("Holder");
        rig.AddTo(holder).Freeze(clip, time);
        // Room to leap and swing in.
        var rest = rig.Model.Bounds;
        return Picture(holder, rest.Including(rest.Center + rest.Extents * new Vector3(0, 1.5f, 1.3f)), size, ClipYaw, ClipPitch);
    }

    public void Dispose() => simulation.Dispose();

    private Snapshot Picture(SceneObject holder, Bounds bounds, Vector2 size, float yaw, float pitch)
    {
        // Roots and skirts belong in the ground, but what is made to be held or hung is lifted out of it.
        float scale = ShownSize / bounds.Size.Length();
        holder.Transform.LocalScale = new(scale);
        holder.Transform.Position = Vector3.UnitY * (bounds.Min.Y < -0.2f * bounds.Size.Y ? -bounds.Min.Y * scale : 0);
        bounds = bounds.Transformed(holder.Transform.Matrix);

        camera.SetPose(bounds.Center, Rotations.Euler(pitch, yaw + 180, 0));
        Vector2 half = new Vector2(size.X / size.Y, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * 0.94f;
        camera.Position -= camera.Forward * Enumerable.Range(0, 8).Select(i => camera.ToLocalPoint(bounds.Corner(i)))
            .Max(corner => MathF.Max(MathF.Abs(corner.X) / half.X, MathF.Abs(corner.Y) / half.Y) - corner.Z);

        Input.ScreenSize = size;
        var picture = studio.Take(simulation);
        holder.SetActive(false);
        return picture;
    }
}
