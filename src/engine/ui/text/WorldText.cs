namespace Torvenna.Engine.UI;

/// <summary>A text that stands in the 3D world, sized in world units. It needs no canvas above it.</summary>
public sealed class WorldText : TextGraphic
{
    public WorldText() => (Size, Wraps) = (1, false);

    protected override void OnCreate() => Canvas.EnsureAbove(this);
}
