using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Torvenna.Engine.Texture;

namespace Torvenna.Desktop;

/// <summary>The native window and its OpenGL 3.3 context. It belongs to the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktopHeight = 0.9f;
    private const float UsualRefreshRate = 60;

    private readonly SDL_GLContextState* _context;

    /// <param name="size">Null for the largest standard size that suits the desktop.</param>
    /// <exception cref="LaunchException">There is no display, or its OpenGL is too old.</exception>
    public GameWindow(string title, WindowSize? size = null)
    {
        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxVideoDrivers(Environment.GetEnvironmentVariable));
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");

        RequestOpenGl();
        var (width, height) = size ?? SizeForDesktop();
        Handle = SDL_CreateWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Close();
            throw new LaunchException(
                $"OpenGL 3.3 is needed, and the graphics driver does not offer it ({reason})."
            );
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        WaitsForDisplay = true;
        SDL_SetWindowMinimumSize(Handle, WindowSize.Shortest, WindowSize.Shortest);
        SDL_ShowWindow(Handle);
        Events = new WindowEvents(this);
    }

    /// <summary>
    /// The drivers to try, in order. A Wayland desktop's socket lies in the user's runtime folder; without one there is none to reach,
    /// and Wayland's library would print a complaint of its own before ours.
    /// </summary>
    internal static string LinuxVideoDrivers(Func<string, string?> environment) =>
        environment("XDG_RUNTIME_DIR") is { Length: > 0 } || Path.IsPathRooted(environment("WAYLAND_DISPLAY"))
            ? "x11,wayland"
            : "x11";

    public GL Gl { get; }
    public WindowEvents Events { get; }

    /// <summary>Whether <see cref="Present"/> asks to wait for the display. Not every driver obliges.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>The size in real pixels, which a dense display has more of than the desktop's units.</summary>
    public WindowSize Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    public Viewport Viewport => Viewport.Fitting(Pixels);

    /// <summary>Tells the running application how large the window is now, which the logical screen does not show.</summary>
    public void ReportSize()
    {
        var pixels = Pixels;
        Display.DeviceSize = new(pixels.Width, pixels.Height);
    }

    /// <summary>Pictures a second of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Shows what has been painted.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void SetIcon(Texture icon)
    {
        using var copy = new SdlPicture(icon);
        SDL_SetWindowIcon(Handle, copy.Surface);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        Close();
    }

    /// <summary>Where a mouse position, in the desktop's units from the top left, lies on the logical screen.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        var pixels = Pixels;
        return Viewport.Fitting(pixels).ToScreen(new(x * density, pixels.Height - y * density));
    }

    /// <summary>Where a point of the logical screen is shown, in the desktop's units from the top left.</summary>
    public Vector2 ToDesktop(Vector2 point)
    {
        var pixels = Pixels;
        var pixel = Viewport.Fitting(pixels).ToPixel(point);
        return new Vector2(pixel.X, pixels.Height - pixel.Y) / SDL_GetWindowPixelDensity(Handle);
    }

    private static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static WindowSize SizeForDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = WindowSize.Standard.Height * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            height = Math.Min(height, desktop.h * ShareOfDesktopHeight);
        return new((int)Math.Round(height * Display.Width / Display.Height), (int)height);
    }

    private void Close()
    {
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
