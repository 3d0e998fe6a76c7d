namespace Torvenna.Engine.UI;

/// <summary>Hears presses on its object, and on descendants that have no such handler of their own.</summary>
public interface IHandlesPress
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer) { }
}
