using Torvenna.Core;
using Torvenna.Enemy;

namespace Torvenna.Ship.Core;

/// <summary>
/// The player's deck turret. While the finger is down it looks for a live enemy along the crosshair's line and
/// runs its firing animation, whose events call <see cref="Shoot"/>.
/// </summary>
public abstract class TurretBase : Component
{
    public const string ShootParameter = "isShoot";

    /// <summary>How much further out each assist ray lies than the one before, in units at the far plane.</summary>
    private const float AssistStep = 44;

    private static readonly Vector3[] AssistDirections =
    [
        Vector3.Right,
        Vector3.Right,
        Vector3.Up,
        Vector3.Up,
        Vector3.Left,
        Vector3.Left,
        Vector3.Down,
        Vector3.Down,
    ];

    /// <summary>The part that tilts, from which the aim rays start.</summary>
    public required Transform _verticalBase;

    public required Transform _horizontalBase;
    public required VirtualCamera _VCamera;

    /// <summary>The lowest and the highest tilt angle; a lower angle raises the barrel.</summary>
    public Vector2 _maxMinVertical;

    /// <summary>The lowest and the highest turn angle.</summary>
    public Vector2 _maxMinHorizontal;

    public required Animator _animator;

    /// <summary>Seconds between two evaluations of the aim.</summary>
    public float _intervalPerShoot = 1;

    public int _damage;
    public float _power = 400;

    private readonly TurretSwing _swing = new();
    private Camera _camera = null!;
    private Chrosshair _chrosshair = null!;
    private Template _projectile = null!;
    private Action<IDamageable>? _showHit;
    private Vector3 _targetPosition;
    private Cooldown _aimCooldown;

    public bool Enable { get; private set; }

    public Transform Horizontal => _horizontalBase;

    /// <summary>1 when the last evaluation found a live enemy, else 0.</summary>
    protected float TargetMultiplier { get; private set; } = 1;

    public void Initialize(Camera camera, Chrosshair chrosshair, Template projectile, UIController screen)
    {
        (_camera, _chrosshair, _projectile, _showHit) = (camera, chrosshair, projectile, screen.ShowHit);
        Activate();
    }

    public void Activate() => Enable = true;

    public void Deactivate()
    {
        _animator.SetBool(ShootParameter, false);
        _VCamera.Enabled = false;
        Enable = false;
    }

    /// <summary>Fires one projectile from the barrel of that index.</summary>
    public abstract void Shoot(int index);

    /// <summary>Fires along a weighted sum of the way to the aim point and the barrel's own line.</summary>
    protected void Fire(Transform muzzle, float aimWeight, float barrelWeight)
    {
        var direction =
            (_targetPosition - muzzle.Position).Normalized * aimWeight + muzzle.Forward * barrelWeight;
        Torvenna
            .Core.Bullet.SpawnAt(_projectile, muzzle)
            .Activate(direction * _power, _damage, Owner.Layer, _showHit, EffectNames.BulletHit);
    }

    protected override void OnFrame()
    {
        if (!Enable)
            return;

        _swing.Step(_maxMinHorizontal, _maxMinVertical);
        _horizontalBase.LocalRotation = Quaternion.Euler(0, _swing.Turn, 0);
        _verticalBase.LocalRotation = Quaternion.Euler(_swing.Tilt, 0, 0);

        if (Input.PointerReleased)
            _animator.SetBool(ShootParameter, false);
        else if (Input.PointerHeld && _aimCooldown.IsDue(_intervalPerShoot))
            Aim();
    }

    private void Aim()
    {
        _targetPosition = _camera.ScreenToWorld(_chrosshair.ScreenPosition.WithZ(_camera.FarClip));
        var isOnTarget = FindsEnemy(_targetPosition - _verticalBase.Position);
        TargetMultiplier = isOnTarget ? 1 : 0;
        _animator.SetBool(ShootParameter, isOnTarget);
    }

    private bool FindsEnemy(Vector3 line)
    {
        if (Struck(line) is { } first)
            return IsLiveEnemy(first);

        for (var k = 0; k < AssistDirections.Length; k++)
        {
            if (IsLiveEnemy(Struck(line + AssistDirections[k] * AssistStep * k)))
                return true;
        }

        return false;
    }

    private Collider? Struck(Vector3 direction) =>
        Physics.CastRay(new(_verticalBase.Position, direction), out var hit) ? hit.Collider : null;

    private static bool IsLiveEnemy(Collider? collider) => collider?.Get<EnemyBase>() is { Enable: true };
}
