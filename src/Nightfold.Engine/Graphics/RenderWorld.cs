namespace Nightfold.Engine;

/// <summary>Everything that can be seen, and the air it is seen through. It holds state only; a <see cref="DrawList"/> reads it.</summary>
public sealed class RenderWorld
{
    /// <summary>An index into <see cref="Quality.Levels"/>.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, Quality.Levels.Count - 1);
    } = 2;

    public Quality Quality => Quality.Levels[QualityLevel];

    public Fog Fog { get; private set; } = new();
    public AmbientLight Ambient { get; private set; } = new();
    /// <summary>Without one, the background is the fog's colour.</summary>
    public Material? SkyMaterial { get; set; }
    /// <summary>A ring of clouds around the origin, drawn infinitely far away in the sky's cloud colour.</summary>
    public Mesh? Clouds { get; set; }
    /// <summary>Far hills and woods around the origin, drawn infinitely far away on the levels that see too little of the real ones.</summary>
    public Mesh? Horizon { get; set; }
    /// <summary>Toward the sun's disc in the sky.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.UnitY;
    /// <summary>The light whose source the sky shows as the moon.</summary>
    public Light? Moon { get; set; }

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Room> Rooms { get; } = [];
    public List<LensFlare> Flares { get; } = [];
    public List<Terrain> Terrains { get; } = [];

    internal RendererGrid Renderers { get; } = new();
    internal List<Effect> Effects { get; } = [];
    internal List<ParticleSystem> LiveParticles { get; } = [];

    /// <summary>The camera that draws the picture: of those with the highest priority, the last one enabled.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    /// <summary>From 0 under the open sky to 1 in a room.</summary>
    public float IndoorsAt(Vector3 point)
    {
        // Where two rooms meet, each holds half of a point.
        float sum = 0;
        foreach (var room in Rooms)
            sum += room.Shelters(point);
        return MathF.Min(sum, 1);
    }

    /// <summary>Moves the particles on by a frame.</summary>
    internal void Step()
    {
        for (int i = LiveParticles.Count - 1; i >= 0; i--)
        {
            if (!LiveParticles[i].Step())
                LiveParticles.RemoveAt(i);
        }
    }

    /// <summary>A new scene does not inherit the weather of the old one.</summary>
    internal void ResetAtmosphere()
    {
        Fog = new();
        Ambient = new();
        SkyMaterial = null;
        Clouds = null;
        Horizon = null;
        Moon = null;
        SunDirection = Vector3.UnitY;
    }
}
