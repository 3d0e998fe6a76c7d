namespace Brenvik.Components;

/// <summary>Sizes an orthographic camera so that a target resolution fits the screen.</summary>
public sealed class ScreenAdjust : Component
{
    public float TargetWidth = 1920;
    public float TargetHeight = 1080;

    /// <summary>Shrinks, and keeps the new value, when the screen is narrower than the target.</summary>
    public float PixelsPerUnit = 100;

    private Camera? currentCamera;

    protected override void OnCreate() => currentCamera = Get<Camera>();

    protected override void OnStart()
    {
        if (currentCamera is not { IsOrthographic: true })
            return;

        var target = TargetWidth / TargetHeight;
        var screen = Display.Size.X / Display.Size.Y;
        if (screen < target)
            PixelsPerUnit /= target / screen;
        currentCamera.OrthographicSize = TargetHeight / PixelsPerUnit * 0.5f;
    }
}
