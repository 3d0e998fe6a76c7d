namespace Torvenna.Engine.UI;

/// <summary>Places the active children of its object. Widths are settled first, since heights may depend on them.</summary>
public abstract class Layout : LayoutPart
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<RectTransform> _items = [];

    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Align
    {
        get;
        set => Set(ref field, value);
    } = new(0.5f);

    /// <summary>How large the object must be to hold its children.</summary>
    internal float Measure(int axis) => Extent(Items(), axis) + Padding.Total[axis];

    internal void Arrange(int axis) => Arrange(Items(), axis, RoomOn(axis));

    protected override void OnCreate()
    {
        RectTransform.Resized += Invalidate;
        Transform.ChildrenChanged += Invalidate;
    }

    protected override void OnDestroy()
    {
        RectTransform.Resized -= Invalidate;
        Transform.ChildrenChanged -= Invalidate;
    }

    private protected abstract float Extent(List<RectTransform> items, int axis);

    private protected abstract void Arrange(List<RectTransform> items, int axis, float room);

    private protected float RoomOn(int axis) => RectTransform.Size[axis] - Padding.Total[axis];

    /// <summary>The part of the spare room that goes before the children.</summary>
    private protected float Lead(int axis, float spare) => spare * (axis == Axis.X ? Align.X : 1 - Align.Y);

    /// <summary>Puts a child's near edge that far right of, or down from, the padded top-left corner.</summary>
    private protected void Place(RectTransform item, int axis, float start, float length)
    {
        var size = item.Size.WithElement(axis, length);
        item.AnchorMin = item.AnchorMax = TopLeft;
        item.SizeDelta = size;
        item.AnchoredPosition = item.AnchoredPosition.WithElement(
            axis,
            axis == Axis.X
                ? Padding.Left + start + length * item.Pivot.X
                : -Padding.Top - start - length * (1 - item.Pivot.Y)
        );
    }

    private List<RectTransform> Items()
    {
        _items.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (
                child is RectTransform { Owner.IsActiveSelf: true } item
                && item.Get<LayoutItem>() is not { Enabled: true, Ignored: true }
            )
                _items.Add(item);
        }
        return _items;
    }
}
