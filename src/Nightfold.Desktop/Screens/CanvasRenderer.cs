/*
 * Draws user interface canvases, both those standing in the world and those laid over the screen.
 * Each canvas is repainted, given a CanvasMesh from a pool and drawn with one shared shader and
 * icon atlas. The two kinds differ only in their matrix, their pool and the depth test, which
 * DrawScreens turns off and leaves off.
 */
using BlendMode = Raylib_cs.BlendMode;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Nightfold.Desktop;

/// <summary>Draws the canvases, each in one call.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    private readonly Raylib_cs.Shader shader = Raylib.LoadShaderFromMemory(CanvasShader.Vertex, CanvasShader.Fragment);
    private readonly IconAtlas atlas = new();
    /// <summary>
    /// Separate pools, since each pass hands out meshes from the first on; with one pool the two
    /// passes would overwrite each other's quads every frame.
    /// </summary>
    private readonly List<CanvasMesh> screenMeshes = [], worldMeshes = [];
    private readonly int canvasToClip;

    public CanvasRenderer()
    {
        ShaderProgram.Accepted(shader.Id, "canvas");
        canvasToClip = Raylib.GetShaderLocation(shader, "canvasToClip");
    }

    /// <summary>Draws the canvases that stand in the world, tested against whatever depth buffer is bound.</summary>
    public void DrawWorld(UiSystem ui, in Matrix4x4 worldToClip)
    {
        var used = 0;
        foreach (var canvas in ui.WorldCanvases)
        {
            if (Prepare(canvas, worldMeshes, ref used) is { } mesh)
                Draw(mesh, canvas.CanvasToWorld * worldToClip);
        }
    }

    public void DrawScreens(UiSystem ui)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        var used = 0;
        foreach (var canvas in ui.Screens)
        {
            // Canvas units with y downwards: the top left corner (0, 0) lands at (-1, 1) in clip
            // space.
            if (Prepare(canvas, screenMeshes, ref used) is { } mesh)
                Draw(mesh, Matrix4x4.CreateOrthographicOffCenter(0, canvas.Rect.Area.Width, canvas.Rect.Area.Height, 0, -1, 1));
        }
    }

    public void Dispose()
    {
        foreach (var mesh in screenMeshes.Concat(worldMeshes))
            mesh.Dispose();
        atlas.Dispose();
        Raylib.UnloadShader(shader);
    }

    // Meshes go to the canvases in drawing order, so the pool never outgrows the most that showed at once.
    private CanvasMesh? Prepare(Canvas canvas, List<CanvasMesh> pool, ref int used)
    {
        // Comes first because the repaint can change the quads and version read below.
        canvas.Repaint();
        if (canvas.Quads.IsEmpty)
            return null;

        if (used == pool.Count)
            pool.Add(new CanvasMesh());
        pool[used].Update(canvas, atlas);
        return pool[used++];
    }

    private void Draw(CanvasMesh mesh, in Matrix4x4 toClip)
    {
        // The shader's colours are already multiplied by their alpha.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.EnableShader(shader.Id);
        // System.Numerics keeps translation in the last row, Raylib's matrix in the last column.
        Rlgl.SetUniformMatrix(canvasToClip, Matrix4x4.Transpose(toClip));
        // The shader's atlas sampler is never assigned, so it reads slot 0, the default.
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(atlas.Texture);
        mesh.Draw();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
