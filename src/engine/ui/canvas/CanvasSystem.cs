using System.Runtime.InteropServices;

namespace Torvenna.Engine.UI;

/// <summary>Knows the enabled canvases: keeps them fitted, and lists their graphics for drawing and for hit tests.</summary>
internal sealed class CanvasSystem : FrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<PlacedGraphic> _placed = [];

    public static CanvasSystem Current => Runtime.Current.System<CanvasSystem>();

    protected internal override FramePhase Phase => FramePhase.Layout;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>The shown graphics, the hindmost first; valid until the next call.</summary>
    public ReadOnlySpan<PlacedGraphic> Arrange(float? blend = null)
    {
        _placed.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsRoot)
                continue;
            var projection = canvas.ProjectionOfRoot(blend);
            if (projection.Depth <= 0)
                continue;
            var inherited = new PlacedGraphic
            {
                Projection = projection,
                Clip = new(Vector2.Zero, Display.Size),
                Alpha = 1,
                TakesPointer = true,
                Mode = canvas.EffectiveMode,
                Order = canvas.Order,
                RootDepth = projection.Depth,
            };
            Visit(canvas.Transform, inherited);
        }
        var placed = CollectionsMarshal.AsSpan(_placed);
        placed.Sort();
        return placed;
    }

    protected internal override void Step()
    {
        foreach (var canvas in _canvases)
        {
            canvas.Fit();
            canvas.RecordPose();
        }
    }

    private void Visit(Transform transform, PlacedGraphic state)
    {
        if (transform.Get<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            if (canvas.HasOwnOrder)
                (state.Order, state.Clip) = (canvas.Order, new(Vector2.Zero, Display.Size));
        }
        if (transform.Get<CanvasGroup>() is { Enabled: true } group)
        {
            state.Alpha = group.Alpha * (group.IgnoresParents ? 1 : state.Alpha);
            state.TakesPointer = group.TakesPointer && (group.IgnoresParents || state.TakesPointer);
        }
        if (transform.Get<Graphic>() is { Enabled: true } graphic)
            _placed.Add(
                state with
                {
                    Graphic = graphic,
                    TakesPointer = state.TakesPointer && graphic.TakesPointer,
                    Sequence = _placed.Count,
                }
            );
        if (transform.Get<Clip>() is { Enabled: true } clip)
            state.Clip = state.Clip.Intersect(state.Projection.Bounds(clip.RectTransform.Rect));
        foreach (var child in transform.ChildSpan)
            if (child.Owner.IsActive)
                Visit(child, state with { Projection = state.Projection.Below(child.ToParent) });
    }
}
