namespace Torvenna.Engine.UI;

/// <summary>
/// Moves its content behind a window, by drag or wheel. It coasts after a flick, and gives and springs back at the
/// ends. The window is the content's parent.
/// </summary>
public sealed class ScrollView : Component, IHandlesPress, IHandlesDrag, IHandlesWheel
{
    private const float PixelsPerNotch = 140;
    private const float RestingSpeed = 10;
    private const float RestingDistance = 0.25f;

    // Shares of one frame.
    private const float KeptWhileCoasting = 0.965f;
    private const float KeptBeyondTheEnd = 0.6f;
    private const float SpringBack = 0.2f;
    private const float SpeedSmoothing = 0.35f;

    /// <summary>The share of a pull beyond the end that the content follows at first.</summary>
    private const float Give = 0.55f;

    public required RectTransform Content;
    public bool Horizontal;
    public bool Vertical = true;
    public bool HasInertia = true;
    public bool IsElastic = true;
    public bool TakesWheel = true;

    private PointerEvent? _drag;
    private Vector2 _grip;
    private Vector2 _lastOffset;

    public RectTransform Viewport => Content.Parent!.RectTransform;

    /// <summary>How fast <see cref="Offset"/> changes, in pixels a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>How far it can scroll on each axis.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero) * Axes;

    /// <summary>How far it is scrolled right and down from the content's top-left corner. Setting it stops it.</summary>
    public Vector2 Offset
    {
        get => (TopLeft(Content) + Content.LocalPosition.XY - TopLeft(Viewport)) * RightAndDown * Axes;
        set
        {
            MoveTo(value);
            Velocity = default;
        }
    }

    /// <summary>The offset across as a share of the range: 0 at the left, 1 at the right, and beyond when pulled.</summary>
    public float HorizontalFraction
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => Offset = Offset with { X = value * Range.X };
    }

    private static Vector2 RightAndDown => new(-1, 1);
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Scrolls just far enough to bring a descendant of the content into the window.</summary>
    public void Reveal(RectTransform item)
    {
        var first = FromWindowCorner(item, TopLeft(item));
        var last = FromWindowCorner(item, new(item.Rect.Max.X, item.Rect.Y));
        Offset = Held(Offset + Vector2.Min(first, Vector2.Max(last - Viewport.Size, Vector2.Zero)));
    }

    void IHandlesPress.OnPress(PointerEvent pointer) => Velocity = default;

    bool IHandlesDrag.WantsDrag(Vector2 direction) =>
        MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    void IHandlesDrag.OnDragStart(PointerEvent pointer)
    {
        (_drag, _lastOffset, Velocity) = (pointer, Offset, default);
        _grip = Offset - Canvas.ScreenToLocal(Viewport, pointer.Position - pointer.Delta) * RightAndDown;
    }

    void IHandlesDrag.OnDrag(PointerEvent pointer)
    {
        var wanted = _grip + pointer.PositionIn(Viewport) * RightAndDown;
        var pull = IsElastic ? (wanted - Held(wanted)) * Give : default;
        var window = Vector2.Max(Viewport.Size, Vector2.One);
        MoveTo(Held(wanted) + pull * window / (window + Vector2.Abs(pull)));
    }

    void IHandlesWheel.OnWheel(PointerEvent pointer)
    {
        if (TakesWheel)
            Offset = Held(
                Offset - (Vertical ? Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * PixelsPerNotch
            );
    }

    protected override void OnDisable() => (_drag, Velocity) = (null, default);

    protected override void OnLateFrame()
    {
        var offset = Offset;
        if (_drag is not { IsDown: true })
        {
            Settle(offset);
        }
        else if (HasInertia)
        {
            Velocity = Vector2.Lerp(Velocity, (offset - _lastOffset) / Time.RealDelta, SpeedSmoothing);
            _lastOffset = offset;
        }
    }

    private static Vector2 TopLeft(RectTransform of) => new(of.Rect.X, of.Rect.Max.Y);

    private void Settle(Vector2 offset)
    {
        if (Velocity == default && offset == Held(offset))
            return;

        offset += Velocity * Time.RealDelta;
        var beyond = offset - Held(offset);
        Velocity *= new Vector2(Kept(beyond.X), Kept(beyond.Y));
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;
        MoveTo(offset - beyond * (IsElastic && beyond.Length() > RestingDistance ? SpringBack : 1));

        static float Kept(float beyond) => beyond == 0 ? KeptWhileCoasting : KeptBeyondTheEnd;
    }

    private Vector2 FromWindowCorner(RectTransform item, Vector2 point) =>
        (TopLeft(Viewport) - Viewport.PointToLocal(item.PointToWorld(point.WithZ())).XY) * RightAndDown;

    private Vector2 Held(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void MoveTo(Vector2 offset) =>
        Content.AnchoredPosition += (offset - Offset) * RightAndDown * Axes;
}
