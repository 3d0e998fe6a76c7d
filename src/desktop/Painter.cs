using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>Draws one picture of the current runtime: the world, then the UI over it.</summary>
public sealed class Painter(GL gl) : IDisposable
{
    /// <param name="blend">How far the picture lies between the last two steps, from 0 to 1.</param>
    public void Paint(Viewport view, float blend)
    {
        ClearWindow();
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
    }

    public void Dispose() { }

    private void ClearWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
