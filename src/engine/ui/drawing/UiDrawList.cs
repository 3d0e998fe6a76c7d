using System.Runtime.InteropServices;

namespace Torvenna.Engine.UI;

/// <summary>One frame of the UI as triangles and draw calls. Once its pictures are baked, building it allocates nothing.</summary>
public sealed class UiDrawList
{
    /// <summary>Fainter than this, a graphic changes no pixel.</summary>
    private const float FaintestAlpha = 1f / 255;

    /// <summary>On a screen canvas nothing is baked coarser than this: a popup that grows from a point would bake every size.</summary>
    private const float CoarsestScale = 0.5f;

    /// <summary>How far past its rectangle a graphic may reach, with a shadow or an overflowing text.</summary>
    private const float Overhang = 200;

    private readonly List<ScreenVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private readonly UiAtlas _atlas = new();
    private readonly UiMesh _mesh;

    public UiDrawList() => _mesh = new(_atlas);

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Whether the UI hides the whole world, which then need not be drawn.</summary>
    public bool CoversScreen { get; private set; }

    private static Rect Screen => new(Vector2.Zero, Display.Size);

    /// <param name="pixelsPerUnit">The window's pixels to one unit of the logical screen.</param>
    /// <param name="blend">How far between the last two steps world canvases are drawn.</param>
    public void Build(float pixelsPerUnit, float blend = 1)
    {
        _vertices.Clear();
        _batches.Clear();
        _atlas.BeginFrame();
        var graphics = CanvasSystem.Current.Arrange(blend);
        var cover = graphics.Length - 1;
        while (cover >= 0 && !HidesAllBehind(graphics[cover]))
            cover--;
        CoversScreen = cover >= 0;
        for (var i = Math.Max(0, cover); i < graphics.Length; i++)
            if (IsVisible(graphics[i]))
                Add(graphics[i], pixelsPerUnit, isOpaque: i == cover);
    }

    private static float AlphaOf(in PlacedGraphic placed) =>
        placed.Alpha * placed.Graphic.Color.A * placed.Graphic.Tint.A;

    private static bool HidesAllBehind(in PlacedGraphic placed) =>
        placed.Graphic.IsOpaque
        && placed.Projection.IsShift
        && AlphaOf(placed) >= 1
        && placed.Projection.Bounds(placed.Graphic.Rect).Intersect(placed.Clip) == Screen;

    private static bool IsVisible(in PlacedGraphic placed)
    {
        if (AlphaOf(placed) < FaintestAlpha || placed.Projection.Depth <= 0)
            return false;
        var bounds = placed.Projection.Bounds(placed.Graphic.Rect);
        var reach = Rect.FromCorners(bounds.Min - new Vector2(Overhang), bounds.Max + new Vector2(Overhang));
        return reach.Intersect(placed.Clip) is { Width: > 0, Height: > 0 } && placed.Projection.Scale > 0;
    }

    private void Add(in PlacedGraphic placed, float pixelsPerUnit, bool isOpaque)
    {
        var graphic = placed.Graphic;
        var coarsest = placed.Mode == CanvasMode.World ? 0 : CoarsestScale;
        _mesh.Begin(placed.Projection, pixelsPerUnit, Math.Max(placed.Projection.Scale, coarsest));
        graphic.Build(_mesh);
        foreach (var component in graphic.Owner.Components)
            if (component is IMeshModifier modifier and Component { Enabled: true })
                modifier.ModifyMesh(_mesh);

        var effects = UiEffects.Of(graphic.Material);
        var area = effects == default ? default : placed.Projection.Bounds(graphic.Rect);
        var (runs, count) = (_mesh.Runs, _mesh.Vertices.Count);
        for (var i = 0; i < runs.Count; i++)
        {
            var length = Math.Min(count, i + 1 < runs.Count ? runs[i + 1].First : count) - runs[i].First;
            if (length > 0)
                Append(
                    new(
                        _vertices.Count + runs[i].First,
                        length,
                        runs[i].Texture,
                        placed.Clip,
                        effects,
                        area,
                        isOpaque
                    )
                );
        }

        var tint = graphic.Tint * Color.White.WithAlpha(placed.Alpha);
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(_mesh.Vertices))
        {
            var color = vertex.Color * tint;
            _vertices.Add(
                new(
                    placed.Projection.ToScreen(vertex.Position),
                    placed.Projection.DepthAt(vertex.Position),
                    vertex.Uv,
                    color.Shaded(color.A).Packed()
                )
            );
        }
    }

    private void Append(UiBatch batch)
    {
        if (
            _batches is [.., var last]
            && last.First + last.Count == batch.First
            && last == batch with { First = last.First, Count = last.Count }
        )
            _batches[^1] = last with { Count = last.Count + batch.Count };
        else
            _batches.Add(batch);
    }
}
