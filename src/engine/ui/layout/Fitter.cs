/*
 * Sizes its object along one axis at a time when the layout pass calls Fit, children before
 * parents and widths before heights. A change to a setting or to the rectangle's size queues the
 * tree for another pass.
 */
namespace Torvenna.Engine.UI;

/// <summary>Sizes its object to what it holds: its layout's children, or else its text or picture.</summary>
public sealed class Fitter : LayoutPart
{
    public bool FitsWidth
    {
        get;
        set => Set(ref field, value);
    }
    public bool FitsHeight
    {
        get;
        set => Set(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => Set(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Set(ref field, value);
    } = Vector2.PositiveInfinity;

    internal void Fit(int axis)
    {
        if (!(axis == Axis.X ? FitsWidth : FitsHeight))
            return;

        var size = RectTransform.Size;
        // A running layout wins over a graphic, and an object with neither wants 0. The height is
        // asked for at the current width, which the earlier X pass has settled.
        var wanted =
            Get<Layout>() is { IsRunning: true } layout ? layout.Measure(axis)
            : Get<Graphic>() is not { } graphic ? 0
            : axis == Axis.X ? graphic.PreferredWidth
            : graphic.PreferredHeight(size.X);
        // Rounded up before clamping, so 40.2 becomes 41 but a fractional MaxSize still holds.
        RectTransform.Size = size.WithElement(
            axis,
            Maths.Clamp(MathF.Ceiling(wanted), MinSize[axis], MaxSize[axis])
        );
    }

    protected override void OnCreate() => RectTransform.Resized += Invalidate;

    protected override void OnDestroy() => RectTransform.Resized -= Invalidate;
}
