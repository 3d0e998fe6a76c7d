using Torvenna.Core;

namespace Torvenna.Ship.Core.Old;

/// <summary>The earlier crosshair: a drag moves it from where the last drag left it, and a hit makes it flash.</summary>
public sealed class Chrosshair : Component, IScreenSight
{
    /// <summary>Called at every hit that the crosshair's turret lands.</summary>
    public Action? Hit;

    public EnemyHealthSlider? _enemyHealthSlider;
    public required Image _hitImage;
    public required Image _chrosshairImage;
    public float _fadeDuration = 0.15f;

    private RectTransform _rectTransform = null!;
    private Vector3 _startPosition;
    private Vector3 _startCrossHairPosition;
    private Rect _screenRect;

    public Vector2 ScreenPosition => Transform.Position.XY;

    public void Initialize()
    {
        _startCrossHairPosition = Transform.Position;
        _hitImage.Color = _hitImage.Color.WithAlpha(0);
        Hit += OnHit;
    }

    public void Hide()
    {
        _hitImage.FadeTo(0, _fadeDuration);
        _chrosshairImage.FadeTo(0, _fadeDuration);
        _enemyHealthSlider?.Enable = false;
    }

    protected override void OnStart()
    {
        _rectTransform = Owner.RectTransform;
        _screenRect = new(0, 0, Display.Width, Display.Height);
    }

    // The pointer is followed only inside the screen, so a release outside it leaves the next drag's start behind.
    protected override void OnFrame()
    {
        var pointer = Input.Pointer;
        if (!_screenRect.Contains(pointer))
            return;

        if (Input.PointerPressed)
            _startPosition = pointer.WithZ();
        else if (Input.PointerHeld)
        {
            Transform.Position = _startCrossHairPosition + (pointer.WithZ() - _startPosition);
            ClampToWindow();
        }
        else if (Input.PointerReleased)
            _startCrossHairPosition = Transform.Position;
    }

    private void ClampToWindow()
    {
        var own = _rectTransform.Rect;
        var lowest = _screenRect.Min - own.Min / 2;
        var highest = _screenRect.Max - own.Max / 2;
        var place = Transform.Position;
        Transform.Position = Vector2.Clamp(place.XY, lowest, highest).WithZ(place.Z);
    }

    private void OnHit() => HitFlash.Play(_hitImage, _fadeDuration);
}
