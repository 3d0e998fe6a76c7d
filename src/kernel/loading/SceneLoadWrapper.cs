/*
 * Sends scene requests to the handler found at creation, or straight to Scenes if there was none,
 * and raises OnSceneLoadComplete from the matching source. The choice is made once in OnCreate, so
 * a handler bound later is not picked up.
 */
namespace Brenvik.Services;

/// <summary>Loads scenes through the bound handler or, without one, by itself.</summary>
public sealed class SceneLoadWrapper : Component
{
    public Action? OnSceneLoadComplete;

    private ISceneLoadingHandler? _sceneLoader;

    public void LoadScene(string sceneName, bool fadeOverlay = false)
    {
        // Without a handler there is no overlay, and fadeOverlay has no effect.
        if (_sceneLoader is null)
            Scenes.Load(sceneName);
        else
            _sceneLoader.LoadScene(sceneName, fadeOverlay);
    }

    public void ReloadScene(bool fadeOverlay = false) => LoadScene(Scenes.Active.Name, fadeOverlay);

    protected override void OnCreate() => _sceneLoader = ServiceLocator.Get<ISceneLoadingHandler>();

    protected override void OnEnable()
    {
        if (_sceneLoader is null)
            Scenes.SceneLoaded += OnSceneLoaded;
        else
            _sceneLoader.LoadCompletedEvent += OnLoadCompleted;
    }

    protected override void OnDisable()
    {
        // Removing a listener that was not added does nothing, so both sources can be detached
        // unconditionally.
        Scenes.SceneLoaded -= OnSceneLoaded;
        _sceneLoader?.LoadCompletedEvent -= OnLoadCompleted;
    }

    private void OnSceneLoaded(Scene scene) => OnLoadCompleted();

    private void OnLoadCompleted() => OnSceneLoadComplete?.Invoke();
}
