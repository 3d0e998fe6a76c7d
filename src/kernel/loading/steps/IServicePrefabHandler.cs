namespace Brenvik.Services;

/// <summary>A component of a loading step that wants to know the template it was made from.</summary>
public interface IServicePrefabHandler
{
    void AttachOriginalPrefab(Template template);
}
