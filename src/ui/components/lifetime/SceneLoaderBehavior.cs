namespace Brenvik.Components;

/// <summary>Loads a scene by name, at its start or when told.</summary>
public sealed class SceneLoaderBehavior : Component
{
    public string _sceneToLoad = "";
    public bool _loadAtStart;
    public SceneMode _loadMode;

    public void LoadScene() => Scenes.Load(_sceneToLoad, _loadMode);

    protected override void OnStart()
    {
        if (_loadAtStart)
            LoadScene();
    }
}
