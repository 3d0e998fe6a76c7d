/*
 * Paints eight procedural pictures into one texture of 512 by 256 pixels and tells emitters and
 * trails where each picture lies. The order of Painters is the only link between the two: TileOf
 * turns a painter's index into a rectangle, and ColorAt turns a texture coordinate back into an
 * index.
 */
namespace Torvenna.Content;

/// <summary>The one sheet of pictures from which every effect is made, so that all of them draw together.</summary>
public static class EffectAtlas
{
    private const int Columns = 4;
    private const int Rows = 2;
    private const int TilePixels = 128;

    /// <summary>
    /// Needs exactly Columns * Rows entries, as ColorAt looks up every cell. It stands above
    /// Material because static initialisers run in order and the painting reads it.
    /// </summary>
    private static readonly Func<Vector2, Color>[] Painters =
    [
        EffectPictures.Glow,
        EffectPictures.Smoke,
        EffectPictures.Flame,
        EffectPictures.Star,
        EffectPictures.Ring,
        EffectPictures.Spray,
        EffectPictures.Shard,
        EffectPictures.Tracer,
    ];

    public static Rect Glow => TileOf(EffectPictures.Glow);
    public static Rect Smoke => TileOf(EffectPictures.Smoke);
    public static Rect Flame => TileOf(EffectPictures.Flame);
    public static Rect Star => TileOf(EffectPictures.Star);
    public static Rect Ring => TileOf(EffectPictures.Ring);
    public static Rect Spray => TileOf(EffectPictures.Spray);
    public static Rect Shard => TileOf(EffectPictures.Shard);
    public static Rect Tracer => TileOf(EffectPictures.Tracer);

    public static Material Material { get; } =
        new("Effects", Shading.Flat)
        {
            Texture = Texture.Paint(
                "Effects",
                Columns * TilePixels,
                Rows * TilePixels,
                ColorAt,
                TextureFilter.CoarselyMipmapped
            ),
        };

    /// <summary>
    /// Finds the painter by delegate equality. Ring has index 4, which gives row 1, column 0 and so
    /// the rectangle (0, 0.5, 0.25, 0.5). A painter missing from the list would get index -1 and a
    /// rectangle off the sheet.
    /// </summary>
    private static Rect TileOf(Func<Vector2, Color> painter)
    {
        var (row, column) = Math.DivRem(Array.IndexOf(Painters, painter), Columns);
        return new((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows);
    }

    /// <summary>
    /// Expects both coordinates in 0 to below 1. For (0.3, 0.6) the cell is column 1, row 1, which
    /// is Spray, and the place in the tile (0.2, 0.2) becomes the point (-0.6, -0.6).
    /// </summary>
    private static Color ColorAt(Vector2 uv)
    {
        var (column, row) = ((int)(uv.X * Columns), (int)(uv.Y * Rows));
        var inTile = uv * new Vector2(Columns, Rows) - new Vector2(column, row);
        return Painters[row * Columns + column](inTile * 2 - Vector2.One);
    }
}
