namespace Torvenna.Engine.UI;

/// <summary>The four by four grid lines by which a sprite is stretched over a rectangle.</summary>
internal readonly struct Slices
{
    private readonly Sprite _sprite;
    private readonly Rect _frame;

    public Slices(Sprite sprite, Rect frame)
    {
        (_sprite, _frame) = (sprite, frame);
        var room = frame.Size / Vector2.Max(sprite.Border.Total, new(1e-6f));
        Scale = Math.Min(1, Math.Min(room.X, room.Y));
    }

    /// <summary>Below 1 when the rectangle is too small for the borders, which then shrink alike to stay round.</summary>
    public float Scale { get; }

    /// <summary>Where the given lines, from 0 to 3, cross in the rectangle.</summary>
    public Vector2 InFrame(int column, int row) => _frame.Min + Crossing(column, row, _frame.Size, Scale);

    /// <summary>Where they cross in the painted sprite, from 0 to 1.</summary>
    public Vector2 InSprite(int column, int row) =>
        (Crossing(column, row, _sprite.Size, 1) + new Vector2(_sprite.Bleed)) / _sprite.PaintedSize;

    /// <summary>The place in the sprite, from 0 to 1, that is drawn at a point of the rectangle.</summary>
    public Vector2 PlaceOf(Vector2 point)
    {
        var (low, high) = (InFrame(1, 1), InFrame(2, 2));
        var middle = Vector2.Clamp(point, low, Vector2.Max(low, high));
        var share = (middle - low) / Vector2.Max(high - low, new(1e-6f));
        var place = Crossing(1, 1, _sprite.Size, 1) + share * (_sprite.Size - _sprite.Border.Total);
        return (place + (point - middle) / Scale) / _sprite.Size;
    }

    private Vector2 Crossing(int column, int row, Vector2 size, float scale)
    {
        var (border, bleed) = (_sprite.Border, _sprite.Bleed);
        return new(
            Line(column, size.X, border.Left, border.Right),
            Line(row, size.Y, border.Bottom, border.Top)
        );

        float Line(int index, float length, float before, float after) =>
            index switch
            {
                0 => -bleed * scale,
                1 => before * scale,
                2 => length - after * scale,
                _ => length + bleed * scale,
            };
    }
}
