using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>Draws one picture of the current runtime: the world, then the UI over it.</summary>
public sealed class Painter : IDisposable
{
    private readonly GlDevice _device;
    private readonly WorldPass _world;
    private readonly UiPass _ui;

    public Painter(GL gl)
    {
        _device = new(gl);
        _world = new(_device);
        _ui = new(_device);
    }

    /// <param name="blend">How far the picture lies between the last two steps, from 0 to 1.</param>
    public void Paint(Viewport view, float blend)
    {
        var window = new Surface(Framebuffer: 0, view.X, view.Y, view.Width, view.Height);
        if (window.IsEmpty)
            return;
        ClearWindow();
        _ui.Prepare(window, blend);
        // A screen that hides the world, such as the loading screen, leaves time to prepare what it will show.
        if (_ui.CoversScreen)
            _world.PaintAhead(window);
        else
            _world.Draw(window, blend);
        _ui.Draw(window);
        _device.EndFrame();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        _device.Dispose();
    }

    private void ClearWindow()
    {
        var gl = _device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
