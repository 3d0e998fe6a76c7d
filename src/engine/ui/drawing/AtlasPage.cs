/*
 * Fills the square with shelves stacked by height, each taking pictures side by side. Reserved
 * space is not given back; when Reserve returns null, UiAtlas starts another page.
 */
namespace Torvenna.Engine.UI;

/// <summary>One square texture that pictures are packed into, on shelves. </summary>
internal sealed class AtlasPage(int size)
{
    /// <summary>Clear pixels between pictures, which filtering may reach into.</summary>
    private const int Gap = 1;
    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Filled)> _shelves = [];
    private int _filledHeight;

    public Texture Texture { get; } = Texture.OnlyDrawn("UI atlas", size, size);

    public AtlasTile? Reserve(int tileWidth, int tileHeight)
    {
        // Includes the gap and rounds up to a multiple of 8: a height of 20 needs 24, one of 24
        // needs 32. A shelf may be up to half as high again, so a need of 24 accepts 32 but not
        // 40.
        var shelfHeight = (tileHeight + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (
                shelf.Height < shelfHeight
                || shelf.Height > shelfHeight * 3 / 2
                || shelf.Filled + tileWidth > size
            )
                continue;
            _shelves[i] = shelf with { Filled = shelf.Filled + tileWidth + Gap };
            return new(Texture, shelf.Filled, shelf.Y, tileWidth, tileHeight);
        }
        if (_filledHeight + shelfHeight > size)
            return null;
        _shelves.Add((_filledHeight, shelfHeight, tileWidth + Gap));
        _filledHeight += shelfHeight;
        return new(Texture, 0, _shelves[^1].Y, tileWidth, tileHeight);
    }
}
