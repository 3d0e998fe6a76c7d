/*
 * Handles the direction named by Along and the one across it differently. Along the line, lengths
 * and spacing add up and spare room goes to growing children or to alignment; across it, the
 * largest child sets the extent and each child is aligned or stretched by itself.
 */
namespace Torvenna.Engine.UI;

/// <summary>Puts children one after another. They keep their sizes, unless they grow or are stretched across.</summary>
public abstract class LineLayout : Layout
{
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Stretches every child to the height of a row, or to the width of a column.</summary>
    public bool FillsAcross
    {
        get;
        set => Set(ref field, value);
    }

    private protected abstract int Along { get; }

    private protected override float Extent(List<RectTransform> items, int axis)
    {
        // Gaps lie only between children, so none or one gives 0.
        var extent = axis == Along ? Spacing * Math.Max(items.Count - 1, 0) : 0;
        foreach (var item in items)
        {
            if (axis != Along)
                extent = MathF.Max(extent, item.Size[axis]);
            else if (GrowthOf(item) == 0)
                extent += item.Size[axis];
        }
        return extent;
    }

    private protected override void Arrange(List<RectTransform> items, int axis, float room)
    {
        if (axis == Along)
        {
            ArrangeAlong(items, room - Extent(items, axis));
            return;
        }

        foreach (var item in items)
        {
            var length = FillsAcross ? room : item.Size[axis];
            Place(item, axis, Lead(axis, room - length), length);
        }
    }

    private static float GrowthOf(RectTransform item) =>
        item.Get<LayoutItem>() is { Enabled: true, Grow: > 0 and var shares } ? shares : 0;

    private void ArrangeAlong(List<RectTransform> items, float spare)
    {
        var shares = items.Sum(GrowthOf);
        // Growing children use up the spare room, so alignment matters only without them.
        var next = shares > 0 ? 0 : Lead(Along, spare);
        foreach (var item in items)
        {
            // With room 300, spacing 10, a fixed child of 80 and shares of 1 and 3, the extent is
            // 100 and the spare 200, giving 50 and 150. When the children overflow, the growing
            // ones shrink to 0 rather than below.
            var length = GrowthOf(item) is > 0 and var own
                ? MathF.Max(spare, 0) * own / shares
                : item.Size[Along];
            Place(item, Along, next, length);
            next += length + Spacing;
        }
    }
}
