/*
 * Sets up the surface a frame is drawn on, with smoothed edges when more than one sample is asked
 * for. Begin rebuilds the buffers if size or sample count has changed and binds them, the caller
 * draws, and End merges the samples into the window. A framebuffer of 0 means the window itself,
 * so without multisampling Begin binds the window and End has nothing to copy.
 */
using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>Where the scene is drawn: straight into the window, or into a multisampled buffer that is then copied there.</summary>
internal sealed unsafe class SceneTarget
{
    private (int Width, int Height, int Samples) shape;
    private uint framebuffer, color;

    public void Begin(Vector2 size, int samples)
    {
        Reshape(((int)size.X, (int)size.Y, samples));
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, shape.Width, shape.Height);
        Gl.Clear(Gl.DepthBufferBit | Gl.StencilBufferBit);
    }

    public void End()
    {
        if (framebuffer == 0)
            return;

        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        // Only the draw side was bound to the window, so this still reads the scene. Merging
        // samples requires both rectangles to be the same size.
        Gl.BlitFramebuffer(0, 0, shape.Width, shape.Height, 0, 0, shape.Width, shape.Height, Gl.ColorBufferBit, Gl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    private void Reshape((int Width, int Height, int Samples) wanted)
    {
        if (wanted == shape)
            return;

        Release();
        // Set before Attach, which reads it, and kept if the framebuffer proves incomplete, so the
        // same request is not tried again every frame.
        shape = wanted;
        if (shape.Samples <= 1)
            return;

        framebuffer = Rlgl.LoadFramebuffer();
        color = Attach(Gl.Rgba8, FramebufferAttachType.ColorChannel0);
        uint depth = Attach(Gl.Depth24Stencil8, FramebufferAttachType.Depth);
        // The format packs depth and stencil into one buffer, which is therefore attached twice.
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Stencil, FramebufferAttachTextureType.Renderbuffer, 0);
        // Jagged edges are better than no picture.
        if (!Rlgl.FramebufferComplete(framebuffer))
            Release();
    }

    private uint Attach(uint format, FramebufferAttachType place)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, shape.Samples, format, shape.Width, shape.Height);
        Rlgl.FramebufferAttach(framebuffer, buffer, place, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }

    private void Release()
    {
        if (framebuffer == 0)
            return;

        // The framebuffer takes its depth buffer with it, but not its colours.
        uint buffer = color;
        Gl.DeleteRenderbuffers(1, &buffer);
        Rlgl.UnloadFramebuffer(framebuffer);
        framebuffer = 0;
    }
}
