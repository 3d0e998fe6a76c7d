namespace Brenvik.Skins;

/// <summary>An element that dresses itself again when its group's skin changes.</summary>
public interface IThemeBehaviour
{
    void NotifyThemeChanged();
}
