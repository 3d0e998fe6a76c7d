namespace Torvenna.Engine.UI;

/// <summary>Hears a press and release that both fall on its object, unless another object took them for a drag.</summary>
public interface IHandlesClick
{
    void OnPointerClick(PointerEvent pointer);
}
