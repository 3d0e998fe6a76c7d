namespace Torvenna.Engine.UI;

/// <summary>Hears the pointer come onto and leave its object or any of its descendants.</summary>
public interface IHandlesHover
{
    void OnHover(bool isOver);
}
