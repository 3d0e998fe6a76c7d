using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>The player's plane. It slides after the crosshair inside a box, banks, and fires at what the crosshair covers.</summary>
public sealed class Player : Component, IDamageable
{
    private const float ProjectileSeconds = 1;

    public required Chrosshair _chrosshair;
    public required Camera _camera;
    public required Template _projectile;
    public required Transform[] _projectileSpawner;
    public int _health;

    /// <summary>The size of the box, which is centred where the plane starts.</summary>
    public Vector2 _moveBorder;

    /// <summary>Units a second, with the crosshair at the edge of the play area.</summary>
    public float _xSpeed;

    /// <inheritdoc cref="_xSpeed"/>
    public float _ySpeed;

    /// <summary>The steepest bank, in degrees.</summary>
    public float _zRotationBorder;

    /// <summary>Times the seconds on the game's clock, the degrees by which the nose may turn in a frame.</summary>
    public float _angularSpeed;

    /// <summary>The degrees by which the bank may steepen in a frame.</summary>
    public float _angularSpeedZ;

    public bool _isShoot;
    public int _damage;
    public float _bulletSpeed;
    public float _intervalPerShoot;

    private Bounds _bounds;
    private float _roll;
    private Cooldown _cooldown;
    private int _healthBase;

    /// <summary>Raised every time that the health is set to 0 or less.</summary>
    public event Action? Died;

    public event Action<int>? HealthChanged;

    /// <summary>Raised at every shot, for its flash and its sound.</summary>
    public event Action? Fired;

    /// <summary>It moves and shoots only while this is true.</summary>
    public bool Enable { get; private set; }

    public int Health
    {
        get => _health;
        set
        {
            _health = value;
            HealthChanged?.Invoke(value);
            if (_health <= 0)
                Died?.Invoke();
        }
    }

    /// <summary>The share of the starting health that is left: 1 when whole.</summary>
    public float HealthPercent => (float)_health / _healthBase;

    public void TakeDamage(int value) => Health -= value;

    public void Deactivate() => Enable = false;

    protected override void OnStart()
    {
        _healthBase = _health;
        _bounds = new(Transform.Position, _moveBorder.WithZ());
        Enable = true;
        if (_isShoot)
            Shells.Warm(_projectile, _projectileSpawner.Length, _intervalPerShoot, ProjectileSeconds);
    }

    protected override void OnFrame()
    {
        if (!Enable)
            return;

        var aimPoint = _camera.ScreenToWorld(_chrosshair.ScreenPosition.WithZ(_camera.FarClip));
        Slide();
        var aim = (aimPoint - Transform.Position).Normalized;
        Turn(aim);
        if (_isShoot && _cooldown.IsDue(_intervalPerShoot))
            Shoot(aim);
    }

    private void Slide()
    {
        var velocity = new Vector2(_chrosshair.Horizontal * _xSpeed, _chrosshair.Vertical * _ySpeed);
        var place = Transform.Position.XY + velocity * Time.Delta;
        Transform.Position = Vector2.Clamp(place, _bounds.Min.XY, _bounds.Max.XY).WithZ(Transform.Position.Z);
    }

    private void Turn(Vector3 aim)
    {
        var steepest = MathF.Abs(_chrosshair.Horizontal * _zRotationBorder);
        _roll = Maths.Clamp(_roll - _angularSpeedZ * Maths.Sign(_chrosshair.Horizontal), -steepest, steepest);

        var heading = Quaternion.TurnTowards(
            Transform.Rotation,
            Quaternion.Looking(aim),
            _angularSpeed * (float)Time.Game
        );
        Transform.EulerAngles = heading.EulerAngles with { Z = _roll };
    }

    // The damage is dealt at once, along the line of sight; the projectiles are only seen.
    private void Shoot(Vector3 aim)
    {
        if (Physics.CastRay(_camera.RayThrough(_chrosshair.ScreenPosition), out var hit))
        {
            if (hit.Collider.Owner.Layer == Owner.Layer)
                return;

            if (hit.Collider.Get<IDamageable>() is { } target)
            {
                target.TakeDamage(_damage);
                _chrosshair.Hit?.Invoke();
            }
        }

        foreach (var muzzle in _projectileSpawner)
            Shells.Fire(
                _projectile,
                muzzle.Position,
                aim * Shells.SpeedAbout(_bulletSpeed),
                ProjectileSeconds
            );
        Fired?.Invoke();
    }
}
