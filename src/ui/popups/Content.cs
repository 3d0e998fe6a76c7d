namespace Brenvik.UI;

/// <summary>Receives the data that a popup, screen or page is shown with.</summary>
public class Content : Component
{
    public virtual void Show(object? data) { }
}
