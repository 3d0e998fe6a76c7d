namespace Brenvik.Services;

/// <summary>Changes the scene, behind a fading overlay if asked.</summary>
public interface ISceneLoadingHandler
{
    event Action? LoadBeginEvent;
    event Action? LoadCompletedEvent;

    /// <summary>An unknown name is logged as an error and begins nothing.</summary>
    void LoadScene(string sceneName, bool fadeOverlay = true);

    void OnSceneChanged(Scene previous, Scene next);
}
