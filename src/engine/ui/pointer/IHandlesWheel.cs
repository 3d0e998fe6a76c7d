namespace Torvenna.Engine.UI;

/// <summary>Hears the wheel while the pointer is over its object.</summary>
public interface IHandlesWheel
{
    void OnWheel(PointerEvent pointer);
}
