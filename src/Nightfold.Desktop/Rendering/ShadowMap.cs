/*
 * Renders shadow casters into a depth texture that the lit shaders can compare against. Prepare
 * decides whether the frame has shadows, sizes the texture, gathers the casters and fills in the
 * shadow uniforms; Draw may follow only when it returned true. Draw leaves its framebuffer bound,
 * so the next pass must bind its own, as SceneTarget.Begin does.
 */
using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>The world's depth as the key light sees it.</summary>
internal sealed unsafe class ShadowMap(MeshStore meshes, ShaderProgram shader)
{
    private readonly DrawList casters = new();
    private uint framebuffer, texture;
    private int size;

    /// <summary>Finds what throws shadows into the picture. Returns false when this frame has none.</summary>
    public bool Prepare(RenderWorld world, DrawList seen, ref FrameUniforms uniforms)
    {
        if (world.Quality.ShadowMapSize == 0 || seen.Lights.Key is not { Shadows: not LightShadows.None, ShadowStrength: > 0 } light)
            return false;

        Resize(world.Quality.ShadowMapSize);
        // Must come before SetShadows, which reads the view from the casters.
        casters.CollectShadows(world, light, seen);
        uniforms.SetShadows(light, casters.View, world.Quality);
        return true;
    }

    public void Draw()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size, size);
        Gl.Clear(Gl.DepthBufferBit);
        Rlgl.DisableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes stored depths away from the light, more on steep surfaces, so that a lit surface
        // does not shadow itself.
        Gl.PolygonOffset(2, 4);

        meshes.Load(casters);
        for (int i = 0; i < casters.Batches.Length; i++)
        {
            shader.Use(casters.Batches[i], []);
            meshes.Draw(casters, i);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        // The slot that ShaderProgram gave its shadowMap sampler. Slot 0 is made active again so
        // that later texture binds do not replace the map.
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowMapSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    private void Resize(int texels)
    {
        if (texels == size)
            return;

        // The framebuffer takes its depth texture with it.
        if (size > 0)
            Rlgl.UnloadFramebuffer(framebuffer);

        (size, framebuffer, texture) = (texels, Rlgl.LoadFramebuffer(), Rlgl.LoadTextureDepth(texels, texels, false));
        Rlgl.EnableTexture(texture);
        Gl.SmoothAndClampTexture();
        // Sampling now yields the result of a depth comparison instead of the depth itself.
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(framebuffer);
        // There is no colour attachment, so colour writes and reads are turned off for this
        // framebuffer.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }
}
