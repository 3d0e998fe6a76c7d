namespace Torvenna.Engine.UI;

/// <summary>
/// A plain colour with holes where other rectangles lie, as a tutorial dims all but its target. The sprite is what
/// each hole is filled with: opaque at its edge, clear in its middle. The pointer passes through the holes.
/// </summary>
public sealed class CutoutImage : Image
{
    /// <summary>Those on inactive objects cut nothing.</summary>
    public RectTransform[] Holes { get; set; } = [];

    protected internal override bool IsOpaque => false;

    protected internal override bool Covers(Vector2 localPoint) =>
        Rect.Contains(localPoint) && !Holes.Any(hole => AreaOf(hole).Contains(localPoint));

    protected internal override void Build(UiMesh mesh)
    {
        AddAround(mesh, Rect, Holes);
        foreach (var hole in Holes)
            if (ShownSprite is { } sprite)
                mesh.AddSliced(sprite, AreaOf(hole), Color);
    }

    private void AddAround(UiMesh mesh, Rect area, ReadOnlySpan<RectTransform> holes)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (holes is not [var first, .. var rest])
            mesh.AddSprite(Sprite.White, area, Vector2.One, Color);
        else if (area.Intersect(AreaOf(first)) is { Width: > 0, Height: > 0 } hole)
        {
            AddAround(mesh, Rect.FromCorners(area.Min, new(area.Max.X, hole.Y)), rest);
            AddAround(mesh, Rect.FromCorners(new(area.X, hole.Max.Y), area.Max), rest);
            AddAround(mesh, Rect.FromCorners(new(area.X, hole.Y), new(hole.X, hole.Max.Y)), rest);
            AddAround(mesh, Rect.FromCorners(new(hole.Max.X, hole.Y), new(area.Max.X, hole.Max.Y)), rest);
        }
        else
            AddAround(mesh, area, rest);
    }

    private Rect AreaOf(RectTransform hole)
    {
        if (!hole.IsAlive() || !hole.Owner.IsActive)
            return default;
        var min = Canvas.ScreenToLocal(Transform, Canvas.LocalToScreen(hole, hole.Rect.Min));
        return Rect.FromCorners(
            min,
            Canvas.ScreenToLocal(Transform, Canvas.LocalToScreen(hole, hole.Rect.Max))
        );
    }
}
