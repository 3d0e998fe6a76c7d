namespace Torvenna.Engine.UI;

/// <summary>A graphic with all that it inherits from the objects above it.</summary>
internal record struct PlacedGraphic : IComparable<PlacedGraphic>
{
    public Graphic Graphic;
    public Projection Projection;

    /// <summary>The part of the screen outside which it is cut off.</summary>
    public Rect Clip;
    public float Alpha;
    public bool TakesPointer;
    public CanvasMode Mode;
    public int Order;
    public float RootDepth;
    public int Sequence;

    public readonly bool IsVisible =>
        Alpha * Graphic.Color.A * Graphic.Tint.A > 0
        && Projection.Scale > 0
        && Projection.Bounds(Graphic.Rect) is var bounds
        && Vector2.LessThanAll(bounds.Min, Clip.Max)
        && Vector2.GreaterThanAll(bounds.Max, Clip.Min);

    public readonly bool Covers(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && Graphic.Covers(Projection.ToLocal(screenPoint));

    public readonly int CompareTo(PlacedGraphic other) =>
        ((int)Mode, Order, -RootDepth, Sequence).CompareTo(
            ((int)other.Mode, other.Order, -other.RootDepth, other.Sequence)
        );
}
