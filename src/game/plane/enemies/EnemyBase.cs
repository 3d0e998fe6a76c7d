using Brenvik.Vendors;
using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>
/// An enemy of the plane mechanic. It approaches along z from beyond the camera's sight, and starts afresh when it
/// has passed the plane or been destroyed.
/// </summary>
public abstract class EnemyBase : Component, IDamageable
{
    /// <summary>How long it stays down after its death.</summary>
    public const float WreckSeconds = 2;

    private const float endPositionZ = -10;
    private const float BeyondFarClip = 100;
    private const float BlastDrift = 10;

    /// <summary>Eases the approach.</summary>
    public required Curve _animationCurve;

    /// <summary>The intact model.</summary>
    public required SceneObject _view;

    public required Collider _hitbox;

    private Camera _camera = null!;
    private Tween? _approach;
    private int _health;
    private int _healthBase;

    public event Action<int>? HealthChanged;

    /// <summary>Raised once for each death, while <see cref="Enable"/> is still true.</summary>
    public Action<EnemyBase>? Died { get; set; }

    /// <summary>It is alive and in play.</summary>
    public bool Enable { get; set; }

    public int Health
    {
        get => _health;
        set
        {
            _health = value;
            if (value <= 0 && Enable)
            {
                Died?.Invoke(this);
                Deactivate();
            }

            HealthChanged?.Invoke(_health);
        }
    }

    /// <summary>The share of the starting health that is left: 1 when whole.</summary>
    public float HealthPercent => (float)_health / _healthBase;

    /// <summary>The player's plane.</summary>
    protected Transform Target { get; private set; } = null!;

    public void Initialize(EnemyData enemy, Camera camera, Transform target)
    {
        Initialize(enemy);
        (Target, _camera, _healthBase) = (target, camera, enemy.health);
        Health = enemy.health;
    }

    public virtual void TakeDamage(int value)
    {
        Vibration.Pop();
        Health -= value;
    }

    /// <summary>Starts a new approach, as good as new.</summary>
    public abstract void Activate();

    /// <summary>Shows its destruction.</summary>
    public virtual void Deactivate() =>
        Explode(EffectNames.Torpedo, Transform.Position, toZ: Transform.Position.Z + BlastDrift);

    public abstract void Initialize(EnemyData enemy);

    public abstract Vector3 CalculateStartPostion();

    /// <summary>Plays an effect that drifts along z for as long as the wreck is seen.</summary>
    protected static void Explode(string effectName, Vector3 position, float toZ)
    {
        var effect = ParticalePool.instance.Pop(effectName, position);
        effect.Play();
        effect.Transform.MoveZTo(toZ, WreckSeconds).WhenDone(effect.ComeBackToPool);
    }

    /// <summary>A random point of a rectangle that stands across the way, just out of the camera's sight.</summary>
    protected Vector3 RandomPointInBounds(Bounds bounds) =>
        new(
            Chance.Rules.Range(bounds.Min.X, bounds.Max.X),
            Chance.Rules.Range(bounds.Min.Y, bounds.Max.Y),
            _camera.FarClip + BeyondFarClip
        );

    /// <summary>Puts it in play at a new start point, and sends it on a run that takes so many seconds.</summary>
    protected void Approach(float seconds, Action whenPassed)
    {
        _approach?.Kill();
        Transform.Position = CalculateStartPostion();
        SetWhole(true);
        Owner.SetActive(true);
        Health = _healthBase;
        _approach = Transform.MoveZTo(endPositionZ, seconds).Eased(_animationCurve).WhenDone(whenPassed);
    }

    /// <summary>Takes it out of play where it is, until its wreck has been seen.</summary>
    protected void GoDown()
    {
        _approach?.Kill();
        SetWhole(false);
        Tweens.After(WreckSeconds, Activate).TiedTo(this);
    }

    private void SetWhole(bool isWhole)
    {
        Enable = _hitbox.Enabled = isWhole;
        _view.SetActive(isWhole);
    }
}
