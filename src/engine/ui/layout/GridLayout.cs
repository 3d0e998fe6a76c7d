/*
 * Derives a column count from the settings, the number of children or the room, then places child
 * i by the remainder and quotient of i over that count. Extent and Arrange both go through
 * ColumnsFor, so the measured size and the placed cells agree.
 */
namespace Torvenna.Engine.UI;

/// <summary>Gives every child the same size and fills row after row with them, from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>
    /// Keeps a rounding error in the width from costing a column: a quotient of 2.99999 would be
    /// cut to 2.
    /// </summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => Set(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>With neither this nor <see cref="Rows"/> set, a row holds as many cells as fit.</summary>
    public int? Columns
    {
        get;
        set => Set(ref field, value);
    }

    public int? Rows
    {
        get;
        set => Set(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override float Extent(List<RectTransform> items, int axis)
    {
        var columns = ColumnsFor(items.Count);
        // Columns, when set, keeps its full width even with fewer children. Rows round up: 7 items
        // in 3 columns make (7 + 2) / 3 = 3.
        var cells =
            axis == Axis.X
                ? Columns ?? Math.Min(columns, items.Count)
                : (items.Count + columns - 1) / columns;
        // The last cell has no spacing after it; the floor of 0 covers an empty grid.
        return MathF.Max(cells * Pitch[axis] - Spacing[axis], 0);
    }

    private protected override void Arrange(List<RectTransform> items, int axis, float room)
    {
        var (columns, lead) = (ColumnsFor(items.Count), Lead(axis, room - Extent(items, axis)));
        for (var i = 0; i < items.Count; i++)
            Place(
                items[i],
                axis,
                lead + (axis == Axis.X ? i % columns : i / columns) * Pitch[axis],
                CellSize[axis]
            );
    }

    /// <summary>
    /// Columns wins over Rows, and 5 items in 2 rows need (5 + 1) / 2 = 3 columns. The minimum of 1
    /// keeps the callers from dividing by zero.
    /// </summary>
    private int ColumnsFor(int count) =>
        Math.Max(
            Columns
                ?? (
                    Rows is > 0 and int rows
                        ? (count + rows - 1) / rows
                        : (int)((RoomOn(Axis.X) + Spacing.X + Slack) / Pitch.X)
                ),
            1
        );
}
