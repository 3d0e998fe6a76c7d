namespace Torvenna.Core;

/// <summary>A bar for the health of the enemy last seen exactly under the crosshair.</summary>
public abstract class TargetHealthBar : Component
{
    private const float ShowSeconds = 1;
    private const float DeathFadeSeconds = 0.2f;

    public required IScreenSight _chrosshair;
    public required Camera _camera;
    public required Image _sliderImage;
    public required Image _sliderBackground;
    public required Slider _slider;
    public float _timeFillSlider = 0.3f;

    private bool _enable;

    /// <summary>Setting it fades the bar in, and clearing it hides the bar at once.</summary>
    public bool Enable
    {
        get => _enable;
        set
        {
            _enable = value;
            if (value)
                Show();
            else
                Hide(0);
        }
    }

    /// <summary>It is shown, or fading in.</summary>
    public bool _isShow { get; private set; }

    private FadingBar Bar => field ??= new(_slider, _sliderImage, _sliderBackground);

    public void Show()
    {
        _isShow = true;
        Bar.FadeTo(1, ShowSeconds);
    }

    public void Hide(float time)
    {
        _isShow = false;
        Bar.FadeTo(0, time);
    }

    /// <summary>Is told every frame what lies under the crosshair, if anything.</summary>
    protected abstract void Follow(Collider? sighted);

    protected void Fill(float share) => Bar.SlideTo(share, _timeFillSlider);

    protected void ShowDeath()
    {
        Fill(0);
        Hide(DeathFadeSeconds);
    }

    protected override void OnStart()
    {
        Hide(0);
        _enable = true;
    }

    protected override void OnFrame()
    {
        if (_enable)
            Follow(
                Physics.CastRay(_camera.RayThrough(_chrosshair.ScreenPosition), out var hit)
                    ? hit.Collider
                    : null
            );
    }
}
