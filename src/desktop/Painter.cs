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
        var window = WindowSurface(view);
        if (window.IsEmpty)
            return;
        ClearWindow();
        _ui.Prepare(window, blend);
        if (!_ui.CoversScreen)
            _world.Draw(window, blend);
        _ui.Draw(window);
        _device.EndFrame();
    }

    /// <summary>
    /// Call it once the picture is presented. While the interface hides the world, as the loading screen does, starts
    /// preparing what the world will show and returns without waiting: the driver draws it while the next step runs.
    /// </summary>
    public void PaintAhead(Viewport view)
    {
        var window = WindowSurface(view);
        if (!_ui.CoversScreen || window.IsEmpty)
            return;
        _world.PaintAhead(window);
        _device.Gl.Flush();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        _device.Dispose();
    }

    private static Surface WindowSurface(Viewport view) =>
        new(Framebuffer: 0, view.X, view.Y, view.Width, view.Height);

    private void ClearWindow()
    {
        var gl = _device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
