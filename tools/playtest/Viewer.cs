using System.Runtime.InteropServices;
using Torvenna.Desktop;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>The real window and renderer for a <see cref="TestApp"/>, on a virtual screen when there is no display.</summary>
public sealed class Viewer : IDisposable
{
    private readonly VirtualScreen? _screen;
    private readonly Painter _painter;

    public Viewer(WindowSize size)
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
        {
            _screen = new VirtualScreen(size.Width, size.Height);
            SetForNativeCode("DISPLAY", _screen.Display, overwrite: 1);
        }

        Window = new GameWindow("Torvenna playtest", size) { WaitsForDisplay = false };
        Window.Events.Read();
        _painter = new Painter(Window.Gl);
    }

    public GameWindow Window { get; }

    /// <summary>The X display that it shows on, for a program started from this one to share.</summary>
    public string? Display => _screen?.Display ?? Environment.GetEnvironmentVariable("DISPLAY");

    /// <summary>Shows the current runtime as its last step left it, or that far on towards its next.</summary>
    public void Show(float blend = 1)
    {
        Paint(blend);
        Window.Present();
        _painter.PaintAhead(Window.Viewport);
    }

    /// <summary>Like <see cref="Show"/>, and keeps the picture as a PNG file.</summary>
    public void Shoot(string path)
    {
        Paint();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screenshot.AsPng(Window.Gl, Window.Viewport));
        Window.Present();
    }

    public void Dispose()
    {
        _painter.Dispose();
        Window.Dispose();
        _screen?.Dispose();
    }

    private static bool IsSet(string variable) =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>.NET keeps a copy of the environment that native libraries never see.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetForNativeCode(string name, string value, int overwrite);

    private void Paint(float blend = 1)
    {
        Window.Events.Read();
        _painter.Paint(Window.Viewport, blend);
    }
}
