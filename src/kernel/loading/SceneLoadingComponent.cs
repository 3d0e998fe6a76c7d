namespace Brenvik.Services;

/// <summary>A target for a button that loads one scene through the bound handler.</summary>
public sealed class SceneLoadingComponent : Component
{
    public string sceneLoading = "";
    public bool fade;

    public void LoadScene() => ServiceLocator.Get<ISceneLoadingHandler>()?.LoadScene(sceneLoading, fade);
}
