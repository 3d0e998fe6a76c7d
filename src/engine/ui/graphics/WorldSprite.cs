namespace Torvenna.Engine.UI;

/// <summary>A sprite that stands in the 3D world. It needs no canvas above it.</summary>
public sealed class WorldSprite : Image
{
    private const float SpriteUnitsPerWorldUnit = 100;

    public WorldSprite() => TakesPointer = false;

    /// <summary>Without a rect transform, the sprite's own size around the object's position.</summary>
    public override Rect Rect =>
        Transform is not Engine.RectTransform && ShownSprite?.Size / SpriteUnitsPerWorldUnit is { } size
            ? new(-size / 2, size)
            : base.Rect;

    protected override void OnCreate() => Canvas.EnsureAbove(this);
}
