using Torvenna.Core;
using Torvenna.Enemy;

namespace Torvenna.Ship.Core;

/// <summary>A bar for the health of the enemy last seen exactly under the crosshair.</summary>
public sealed class EnemyHealthSlider : Component
{
    private const float ShowSeconds = 1;
    private const float DeathFadeSeconds = 0.2f;

    public required Chrosshair _chrosshair;
    public required Camera _camera;
    public required Image _sliderImage;
    public required Image _sliderBackground;
    public required Slider _slider;
    public float _timeFillSlider = 0.3f;

    private EnemyBase? _enemy;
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

    private FadingBar Bar => field ??= new(_slider, _sliderImage, _sliderBackground);

    public void Show() => Bar.FadeTo(1, ShowSeconds);

    public void Hide(float time) => Bar.FadeTo(0, time);

    public void EnemyDied(EnemyBase enemy)
    {
        _enemy?.Died -= EnemyDied;
        _enemy = null;
        Bar.SlideTo(0, _timeFillSlider);
        Hide(DeathFadeSeconds);
    }

    protected override void OnStart()
    {
        Hide(0);
        _enable = true;
    }

    protected override void OnFrame()
    {
        if (!_enable)
            return;

        var ray = _camera.RayThrough(_chrosshair.ScreenPosition);
        if (
            Physics.CastRay(ray, out var hit)
            && hit.Collider.Get<EnemyBase>() is { Enable: true } enemy
            && enemy != _enemy
        )
        {
            _enemy?.Died -= EnemyDied;
            _enemy = enemy;
            enemy.Died += EnemyDied;
            Show();
        }

        if (_enemy is not null)
            Bar.SlideTo(_enemy._health.HealthPercent, _timeFillSlider);
    }
}
