namespace Torvenna.Engine;

/// <summary>
/// The transform of a UI object: a rectangle hung on two anchors, which are fractions of its parent's rectangle.
/// Where the anchors lie apart it stretches with the parent.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    public RectTransform() => Arrange();

    /// <summary>Raised after <see cref="Rect"/> has changed.</summary>
    public event Action? Resized;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle, as fractions, that is its position and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    /// <summary>Its bottom-left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>Its top-right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle that encloses it in the world; on a screen canvas, in screen pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var box = new Bounds(Rect.Centre.WithZ(), Rect.Size.WithZ()).Transformed(ToWorld);
            return new(box.Min.XY, box.Size.XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect AnchorSpan =>
        Parent is RectTransform { Rect: var frame }
            ? new(frame.Min + frame.Size * _anchorMin, frame.Size * (_anchorMax - _anchorMin))
            : default;

    private Vector2 AnchorPoint => AnchorSpan.Min + AnchorSpan.Size * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Arrange();
    }

    internal override void OnFrameOfReferenceChanged() => Arrange();

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        base.LocalPosition = (AnchorPoint + _anchoredPosition).WithZ(base.LocalPosition.Z);

        var size = AnchorSpan.Size + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in ChildSpan)
            child.OnFrameOfReferenceChanged();
        Resized?.Invoke();
        TellParent();
    }
}
