/*
 * Casts a ray each frame through screen points fixed at start, the centre first and then the ring.
 * The first hit on the enemy mask decides: its Health fades the bar in and sets the fill, while a
 * frame without hits fades it out. FadingBar ignores repeats, so these per-frame calls restart no
 * tween.
 */
namespace Torvenna.Core;

/// <summary>Shows the health of the enemy that lies under a ring of sample points around the crosshair's home.</summary>
public sealed class HealthBarSlider : Component
{
    private const float FadeInSeconds = 1;
    private const float FadeOutSeconds = 2;
    private const float SlideSeconds = 0.3f;

    public required RectTransform _chrosshairTransform;
    public required Camera _camera;
    public required Image _sliderFill;
    public required Image _sliderBackground;
    public required Slider _slider;
    public int rayCount;

    /// <summary>Of the ring, in screen pixels.</summary>
    public float radius;

    public LayerMask enemyMask;

    private readonly List<Vector2> _rayOrigins = [];
    private Health? _oldEnemyHealth;

    private FadingBar Bar => field ??= new(_slider, _sliderFill, _sliderBackground);

    public void Show(bool show, float time) => Bar.FadeTo(show ? 1 : 0, time);

    public void EnemyDied() => Bar.SlideTo(0, SlideSeconds);

    protected override void OnStart()
    {
        Show(false, 0);
        var centre = _chrosshairTransform.Position.XY;
        _rayOrigins.Add(centre);
        for (var i = 0; i < rayCount; i++)
        {
            // The step is in whole degrees: a rayCount of 8 gives 45, so i = 2 lies at 90, offset
            // by (0, radius).
            var (sin, cos) = MathF.SinCos(360 / rayCount * i * Maths.DegreesToRadians);
            _rayOrigins.Add(centre + new Vector2(cos, sin) * radius);
        }
    }

    protected override void OnFrame()
    {
        foreach (var origin in _rayOrigins)
        {
            if (!Physics.CastRay(_camera.RayThrough(origin), out var hit, _camera.FarClip, enemyMask))
                continue;

            if (hit.Collider.Get<Health>() is { } health)
                Follow(health);
            // The first collider hit ends the scan, and one without Health leaves the bar as it
            // was.
            return;
        }

        Show(false, FadeOutSeconds);
    }

    private void Follow(Health health)
    {
        Show(true, FadeInSeconds);
        Bar.SlideTo(health.HealthPercent, SlideSeconds);
        if (health == _oldEnemyHealth)
            return;

        _oldEnemyHealth = health;
        // Removing first keeps a single subscription when the rays go from one enemy to another
        // and back.
        health.Died -= EnemyDied;
        health.Died += EnemyDied;
    }
}
