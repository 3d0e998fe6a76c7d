namespace Torvenna.Desktop;

/// <summary>The pixels of the window that show the logical screen, counted from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels for each unit of the logical screen.</summary>
    public float Scale => (float)Height / Display.Height;

    /// <summary>The largest area of the logical screen's shape that fits, centred between black bars.</summary>
    public static Viewport Fitting(WindowSize pixels)
    {
        var scale = Math.Min((double)pixels.Width / Display.Width, (double)pixels.Height / Display.Height);
        var width = Math.Max(1, (int)Math.Round(Display.Width * scale));
        var height = Math.Max(1, (int)Math.Round(Display.Height * scale));
        return new((pixels.Width - width) / 2, (pixels.Height - height) / 2, width, height);
    }

    /// <summary>Where a pixel lies on the logical screen; one in the bars lies outside it.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - X) * Display.Width / Width, (pixel.Y - Y) * Display.Height / Height);

    /// <summary>The pixel at which a point of the logical screen is shown.</summary>
    public Vector2 ToPixel(Vector2 point) =>
        new(X + point.X * Width / Display.Width, Y + point.Y * Height / Display.Height);
}
