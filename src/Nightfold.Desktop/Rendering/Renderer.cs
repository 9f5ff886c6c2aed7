using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>Draws a frame: the world as the active camera sees it, then the screens. There is one for each <see cref="Window"/>.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly DrawOrder order = new();
    private readonly MeshStore meshes = new() { TrianglesPerFlush = DrawsInSoftware ? 25_000 : 0 };
    private readonly ShaderSet shaders = new();
    private readonly StreamBuffer uniformBuffer = new();
    private readonly SceneTarget target = new();
    private readonly HeightMap heightMap = new();
    private readonly SunFlare flare = new();
    private readonly CanvasRenderer canvases = new();
    private readonly ShadowMap shadowMap;
    private bool shadows, lightsPerPixel;

    public Renderer() => shadowMap = new(meshes, shaders.Depth);

    public static bool DrawsInSoftware =>
        Gl.RendererName is var name && (name.Contains("llvmpipe") || name.Contains("Software") || name.Contains("Basic Render"));

    /// <summary>Without a graphics card, smooth edges would halve the frame rate, so only the levels with shadow maps pay for them.</summary>
    public bool SparesSamples { get; set; } = DrawsInSoftware;

    /// <summary>Adds to each frame's list what is not part of the scene.</summary>
    public Action<DrawList>? Extras { get; set; }

    public DrawStatistics Statistics => meshes.Statistics;

    public void Draw(Simulation simulation)
    {
        meshes.BeginFrame();
        Vector2 size = simulation.Input.ScreenSize;
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        if (simulation.Graphics.ActiveCamera is { } camera)
            DrawWorld(simulation, camera, size);
        else
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        canvases.DrawScreens(simulation.Ui);
    }

    public void Dispose() => canvases.Dispose();

    private void DrawWorld(Simulation simulation, Camera camera, Vector2 size)
    {
        RenderWorld world = simulation.Graphics;
        int samples = SparesSamples && world.Quality.ShadowMapSize == 0 ? 1 : world.Quality.Samples;
        list.Collect(world, camera);
        flare.AddTo(list, world.Flares is [var first, ..] ? first : null, samples);
        Extras?.Invoke(list);

        var uniforms = new FrameUniforms(simulation, list);
        uniforms.HeightMapArea = heightMap.Bind(world.Terrains is [var terrain, ..] ? terrain.Heights : null);
        shadows = shadowMap.Prepare(world, list, ref uniforms);
        lightsPerPixel = world.Quality.LightsPerPixel;
        uniformBuffer.Write(new ReadOnlySpan<FrameUniforms>(in uniforms));
        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniformBuffer.Id);

        Rlgl.EnableDepthTest();
        if (shadows)
            shadowMap.Draw();

        target.Begin(size, samples);
        meshes.Load(list);
        order.Sort(list);
        DrawPasses(world, size, uniforms.Night > 0, uniforms.SkyTurn);
        RestoreState();
        DepthLayer.World.Use();
        canvases.DrawWorld(simulation.Ui, list.View.WorldToClip);
        DepthLayer.Whole.Use();
        target.End();
    }

    private static void SetState(bool blends, bool writesDepth, bool twoSided)
    {
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        if (blends) Rlgl.EnableColorBlend(); else Rlgl.DisableColorBlend();
        if (writesDepth) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
        if (twoSided) Rlgl.DisableBackfaceCulling(); else Rlgl.EnableBackfaceCulling();
    }

    // As Raylib believes it to be.
    private static void RestoreState()
    {
        SetState(blends: true, writesDepth: true, twoSided: false);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private void DrawPasses(RenderWorld world, Vector2 size, bool night, float skyTurn)
    {
        DrawSolids();
        SetState(blends: false, writesDepth: true, twoSided: false);
        DrawBatches(Shading.Glowing);
        DrawSky(world, size, night, skyTurn);

        DrawShells(Shading.Lit, faded: true);
        DrawShells(Shading.Ghost);
        SetState(blends: true, writesDepth: false, twoSided: true);
        DrawBatches(Shading.Translucent, farFirst: true);
        DrawBatches(Shading.Haze, farFirst: true);
        DrawBatches(Shading.Additive);

        DrawDepthOnly(Shading.OutlineMask);
        DrawBatches(Shading.OutlineFill);
    }

    /// <summary>
    /// The ground comes after what stands on it, so that none is lit behind a wall. The stencil tells where it lies bare:
    /// shadows fall only there, and a flat one marks its pixels so that no second one darkens them.
    /// </summary>
    private void DrawSolids()
    {
        const int bare = 0, covered = 1;
        SetState(blends: false, writesDepth: true, twoSided: false);
        Gl.Enable(Gl.StencilTest);
        Draw(Shading.Lit, Gl.Always, covered, Gl.Replace);
        Draw(Shading.Ground, Gl.Always, bare, Gl.Replace);

        SetState(blends: true, writesDepth: false, twoSided: true);
        Draw(Shading.BlobShadow, Gl.NotEqual, covered, Gl.Keep);
        Gl.BlendFunc(Gl.Zero, Gl.SourceColor);
        Draw(Shading.FlatShadow, Gl.NotEqual, covered, Gl.Replace);
        Gl.Disable(Gl.StencilTest);

        void Draw(Shading shading, uint test, int mark, uint whenDrawn)
        {
            Gl.StencilFunc(test, mark, 1);
            Gl.StencilOp(Gl.Keep, Gl.Keep, whenDrawn);
            DrawBatches(shading);
        }
    }

    /// <summary>Lays the depth down first, so that only the outside of a see-through thing shows and not every board behind it.</summary>
    private void DrawShells(Shading shading, bool faded = false)
    {
        DrawDepthOnly(shading, faded);
        SetState(blends: true, writesDepth: false, twoSided: false);
        DrawBatches(shading, faded, farFirst: true);
    }

    private void DrawDepthOnly(Shading shading, bool faded = false)
    {
        SetState(blends: false, writesDepth: true, twoSided: false);
        Rlgl.ColorMask(false, false, false, false);
        DrawBatches(shading, faded);
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawBatches(Shading shading, bool faded = false, bool farFirst = false)
    {
        var nearFirst = order.NearFirst;
        for (int k = 0; k < nearFirst.Length; k++)
        {
            int i = nearFirst[farFirst ? nearFirst.Length - 1 - k : k];
            Batch batch = list.Batches[i];
            if (batch.Material.Shading != shading || batch.Style.Faded != faded)
                continue;

            (batch.Style.Held ? DepthLayer.Held : DepthLayer.World).Use();
            Gl.FrontFace(batch.Style.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
            shaders.For(batch, shadows, lightsPerPixel).Use(batch, list.Lights.Points);
            meshes.Draw(list, i);
        }
    }

    // After the solid things, so that only the sky that shows is paid for.
    private void DrawSky(RenderWorld world, Vector2 size, bool night, float skyTurn)
    {
        DepthLayer.Sky.Use();
        if (world is { SkyMaterial: not null, Clouds: { } clouds })
        {
            SetState(blends: false, writesDepth: true, twoSided: false);
            Gl.FrontFace(Gl.Clockwise);
            shaders.Clouds.Use();
            DrawAround(clouds, skyTurn);
        }

        if (world is { SkyMaterial: not null, Horizon: { } horizon, Quality.PaintsHorizon: true })
        {
            SetState(blends: false, writesDepth: true, twoSided: true);
            shaders.Horizon.Use();
            DrawAround(horizon, 0);
        }

        SetState(blends: false, writesDepth: false, twoSided: true);
        (night ? shaders.NightSky : shaders.DaySky).Use();
        meshes.DrawOnce(Primitives.Square);
        flare.Probe(meshes, size);
    }

    /// <summary>Draws the wedges of a ring round the eye that lie in front of it. The clouds turn with the sky, by radians.</summary>
    private void DrawAround(Engine.Mesh ring, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn);
        foreach (var wedge in ring.Wedges)
        {
            Vector3 centre = wedge.Bounds.Center;
            // As turnedWithSky in the shaders.
            centre = new(centre.X * cos + centre.Z * sin, centre.Y, centre.Z * cos - centre.X * sin);
            if (list.View.SeesFarAway(centre, wedge.Bounds.Extents.Length()))
                meshes.DrawOnce(wedge);
        }
    }
}
