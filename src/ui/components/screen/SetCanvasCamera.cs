namespace Game.Helpers;

/// <summary>Turns an overlay canvas into one that lies in front of a camera, then removes itself.</summary>
public sealed class SetCanvasCamera : Component
{
    public float _planeDistance = 100;

    /// <summary>The main camera when left out.</summary>
    public Camera? _camera;

    protected override void OnCreate()
    {
        if (Get<Canvas>() is not { Mode: CanvasMode.Overlay } canvas)
            return;

        canvas.Mode = CanvasMode.Camera;
        canvas.PlaneDistance = _planeDistance;
        canvas.Camera = _camera ?? Camera.Main;
    }

    protected override void OnStart() => DestroyNow();
}
