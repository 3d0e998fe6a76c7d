namespace Brenvik.Helpers;

/// <summary>Puts its element over a world object once, before its first frame; it does not follow it after.</summary>
public sealed class SnapUIToWorldTargetHelper : Component
{
    public Transform? _target;
    public Canvas? _uiCanvas;

    /// <summary>The main camera when left out.</summary>
    public Camera? _worldCamera;

    /// <summary>Its own rectangle when left out.</summary>
    public RectTransform? _rectTransform;

    protected override void OnStart()
    {
        _rectTransform ??= RectTransform;
        _worldCamera ??= Camera.Main;
        if (_target is null || _uiCanvas is null || _worldCamera is null)
            return;

        var onScreen = _worldCamera.WorldToScreen(_target.Position).XY;
        var local = Canvas.ScreenToLocal(_uiCanvas.Transform, onScreen);
        _rectTransform.AnchoredPosition = local;
    }
}
