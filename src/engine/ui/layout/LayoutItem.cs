namespace Torvenna.Engine.UI;

/// <summary>Tells the layout on its parent how to treat this object.</summary>
public sealed class LayoutItem : LayoutPart
{
    /// <summary>Above 0, it takes this many shares of the room left in a row or column, whatever its own size.</summary>
    public float Grow
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The layout leaves it where its anchors put it, as a backdrop or a badge.</summary>
    public bool Ignored
    {
        get;
        set => Set(ref field, value);
    }
}
