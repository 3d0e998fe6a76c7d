namespace Brenvik.UI;

/// <summary>Keeps its canvas on the main camera of whichever scene is active.</summary>
public sealed class CanvasCameraFinder : Component
{
    protected override void OnStart()
    {
        Scenes.ActiveChanged += OnActiveSceneChanged;
        FindCamera();
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene previous, Scene next) => FindCamera();

    private void FindCamera() => Get<Canvas>()?.Camera = Camera.Main;
}
