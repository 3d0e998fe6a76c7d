using Torvenna.Core;
using OldChrosshair = Torvenna.Ship.Core.Old.Chrosshair;

namespace Torvenna.Creative;

/// <summary>
/// The deck turret of a staged scene: it swings after the crosshair and fires at a steady rate, leading the aim by
/// the crosshair's own movement. Its ray, not its projectiles, brings an aircraft down one point at a time.
/// </summary>
public sealed class TurretController : Component
{
    private const float VolleySeconds = 1;

    /// <summary>Its forward is the line of fire.</summary>
    public required Transform _gunBurrelTransform;

    /// <summary>Pitches the gun.</summary>
    public required Transform _gunTransform;
    public Transform[] _projectileSpawner = [];
    public required OldChrosshair _chrosshair;

    /// <summary>Radians a second.</summary>
    public float rotationYSpeed = 1;

    /// <inheritdoc cref="rotationYSpeed"/>
    public float rotationXSpeed = 1;

    /// <summary>Degrees off the aim that it lets be.</summary>
    public float rotationError = 1;
    public required Template _projectile;
    public required Camera _camera;
    public bool isShootEnable;
    public float intervalPerShoot = 1;

    /// <summary>The projectiles' speed.</summary>
    public float speed = 1;

    /// <summary>How far ahead of the crosshair's movement it aims.</summary>
    public float predictPower = 1;
    public Transform? _rotatorY;
    public Transform? _rotatorX;
    public float _rotatorSpeedY;
    public float _rotatorSpeedX;

    /// <summary>The weight of each muzzle's own line in a shot.</summary>
    public float _forwardMulipliyer;

    private float _radius;
    private float _cooldownTimer;
    private Vector3 _oldRotation;
    private Vector3 _oldChroshairWorldPosition;

    public void Shoot(Vector3 targetWorldPosition)
    {
        var lead = targetWorldPosition + (targetWorldPosition - _oldChroshairWorldPosition) * predictPower;
        Shells.FireAimed(_projectile, _projectileSpawner, lead, _forwardMulipliyer, speed, VolleySeconds);
    }

    protected override void OnStart()
    {
        _radius = _camera.FarClip;
        _oldRotation = _gunBurrelTransform.EulerAngles;
        _oldChroshairWorldPosition = AimPoint();
    }

    protected override void OnFrame()
    {
        _oldRotation = _gunBurrelTransform.EulerAngles;
        var aim = AimPoint();
        Traverse(aim - Transform.Position);
        Elevate(aim - _gunBurrelTransform.Position);
        SpinRotators(_oldRotation - _gunBurrelTransform.EulerAngles);
        if (isShootEnable)
            Fire(aim);
        _oldChroshairWorldPosition = aim;
    }

    private Vector3 AimPoint() => _camera.ScreenToWorld(_chrosshair.ScreenPosition.WithZ(_radius));

    private void Traverse(Vector3 way)
    {
        var turned = Vector3.TurnTowards(Transform.Forward, way, rotationYSpeed * Time.Delta);
        if (Vector3.Angle(Transform.Forward, way with { Y = 0 }) > rotationError)
            Transform.Rotation = Quaternion.Looking(turned with { Y = 0 });
    }

    private void Elevate(Vector3 way)
    {
        var turned = Vector3.TurnTowards(_gunBurrelTransform.Forward, way, rotationXSpeed * Time.Delta);
        if (Vector3.Angle(_gunBurrelTransform.Forward, way) > rotationError)
            _gunTransform.Rotation = Quaternion.Looking(turned);
    }

    private void SpinRotators(Vector3 turned)
    {
        _rotatorY?.Rotate(new(-(turned.Y * _rotatorSpeedY), 0, 0));
        _rotatorX?.Rotate(new(-(turned.X * _rotatorSpeedX), 0, 0));
    }

    private void Fire(Vector3 aim)
    {
        _cooldownTimer -= Time.Delta;
        if (_cooldownTimer > 0)
            return;

        Shoot(aim);
        _cooldownTimer = intervalPerShoot;
        var line = new Ray(_gunBurrelTransform.Position, _gunBurrelTransform.Forward);
        if (Physics.CastRay(line, out var hit) && hit.Collider.Get<Aircraft>() is { } aircraft)
            aircraft.Health -= 1;
    }
}
