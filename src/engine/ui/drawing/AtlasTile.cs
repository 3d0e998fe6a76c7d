namespace Torvenna.Engine.UI;

/// <summary>The pixels of a page that hold one picture, counted from the page's top-left.</summary>
internal readonly record struct AtlasTile(Texture Page, int X, int Y, int Width, int Height)
{
    /// <summary>Like <see cref="EdgeUvAt"/>, but half a pixel short of the edges, so that no neighbour bleeds in.</summary>
    public Vector2 UvAt(Vector2 place)
    {
        var halfPixel = new Vector2(0.5f) / new Vector2(Width, Height);
        return EdgeUvAt(Vector2.Clamp(place, halfPixel, Vector2.One - halfPixel));
    }

    /// <summary>The page's coordinates of a place from (0, 0), the picture's bottom-left corner, to (1, 1).</summary>
    public Vector2 EdgeUvAt(Vector2 place) =>
        new((X + place.X * Width) / Page.Width, (Y + (1 - place.Y) * Height) / Page.Height);
}
