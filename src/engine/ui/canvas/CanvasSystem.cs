/*
 * Turns the object trees under the enabled canvases into placed graphics, each carrying the
 * projection, clip, alpha and order inherited from above. Canvases add themselves when enabled and
 * leave when disabled, and Step refits them in the layout phase. Arrange and HitAt share one walk
 * and differ only in the sink that receives the graphics, so drawing and hit testing rank them
 * alike.
 */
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
        var list = new Listing(_placed);
        Walk(blend, ref list);
        var placed = CollectionsMarshal.AsSpan(_placed);
        // This sort is unstable, but Sequence is unique within a walk, so graphics equal in mode,
        // order and depth still come out in visiting order, parents first.
        placed.Sort();
        return placed;
    }

    /// <summary>
    /// The frontmost of the shown graphics that takes a pointer at the point, as <see cref="Arrange"/> orders them,
    /// found in one walk that neither lists nor sorts them.
    /// </summary>
    public Graphic? HitAt(Vector2 screenPoint, Transform? within)
    {
        var hit = new Hit(screenPoint, within);
        Walk(blend: null, ref hit);
        return hit.Found?.Graphic;
    }

    /// <summary>
    /// The sink goes by reference because Hit is a struct that gathers its result in itself; a copy
    /// would lose it.
    /// </summary>
    private void Walk<TSink>(float? blend, ref TSink sink)
        where TSink : struct, IPlacedSink
    {
        var sequence = 0;
        foreach (var canvas in _canvases)
        {
            // Visit reaches nested canvases from their root, so starting from them too would list
            // their graphics twice.
            if (!canvas.IsRoot)
                continue;
            var projection = canvas.ProjectionOfRoot(blend);
            // Depth is 0 for the default projection of a world canvas without a camera, and
            // negative when its origin lies behind the camera.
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
            Visit(canvas.Transform, inherited, ref sink, ref sequence);
        }
    }

    protected internal override void Step()
    {
        foreach (var canvas in _canvases)
        {
            // Fitting may move the canvas, so it comes before the pose is recorded.
            canvas.Fit();
            canvas.RecordPose();
        }
    }

    /// <summary>
    /// The state is a copy, so what an object changes reaches its descendants but not its siblings,
    /// while the sequence is shared and counts on through all trees.
    /// </summary>
    private static void Visit<TSink>(
        Transform transform,
        PlacedGraphic state,
        ref TSink sink,
        ref int sequence
    )
        where TSink : struct, IPlacedSink
    {
        if (transform.Get<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            // An own order also lifts the clips from above, but mode and root depth stay those of
            // the root.
            if (canvas.HasOwnOrder)
                (state.Order, state.Clip) = (canvas.Order, new(Vector2.Zero, Display.Size));
        }
        if (transform.Get<CanvasGroup>() is { Enabled: true } group)
        {
            // Alphas multiply downwards: 0.5 inside 0.5 gives 0.25, or 0.5 if the inner group
            // ignores its parents.
            state.Alpha = group.Alpha * (group.IgnoresParents ? 1 : state.Alpha);
            state.TakesPointer = group.TakesPointer && (group.IgnoresParents || state.TakesPointer);
        }
        if (transform.Get<Graphic>() is { Enabled: true } graphic)
            sink.Take(
                state with
                {
                    Graphic = graphic,
                    TakesPointer = state.TakesPointer && graphic.TakesPointer,
                    Sequence = sequence++,
                }
            );
        // Narrowed only after the object's own graphic was taken, so the clip cuts its descendants
        // and not itself.
        if (transform.Get<Clip>() is { Enabled: true } clip)
            state.Clip = state.Clip.Intersect(state.Projection.Bounds(clip.RectTransform.Rect));
        foreach (var child in transform.ChildSpan)
            if (child.Owner.IsActive)
                Visit(
                    child,
                    state with
                    {
                        Projection = state.Projection.Below(child.ToParent),
                    },
                    ref sink,
                    ref sequence
                );
    }

    private interface IPlacedSink
    {
        void Take(in PlacedGraphic placed);
    }

    private readonly struct Listing(List<PlacedGraphic> placed) : IPlacedSink
    {
        public void Take(in PlacedGraphic graphic) => placed.Add(graphic);
    }

    /// <summary>Keeps the frontmost graphic under the point; a later one of the same rank lies in front.</summary>
    private struct Hit(Vector2 point, Transform? within) : IPlacedSink
    {
        public PlacedGraphic? Found { get; private set; }

        public void Take(in PlacedGraphic placed)
        {
            // Rank is compared before geometry, so Covers runs only for a graphic that would
            // replace the one found.
            if (
                placed.TakesPointer
                && (Found is not { } found || placed.CompareTo(found) > 0)
                && placed.Covers(point)
                && (within is null || placed.Graphic.Transform.IsWithin(within))
            )
                Found = placed;
        }
    }
}
