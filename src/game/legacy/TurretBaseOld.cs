using Brenvik.Vendors;
using Torvenna.Enemy;
using OldChrosshair = Torvenna.Ship.Core.Old.Chrosshair;

namespace Torvenna.Turret;

/// <summary>
/// The earlier deck turret. While the pointer is held it swings towards the point under the crosshair, and fires when
/// a live enemy within range lies on that line; the damage lands when the shot would have arrived.
/// </summary>
public abstract class TurretBaseOld : Component
{
    public const string ShootParameter = "isShoot";

    private const int FollowPriority = 9;
    private const int RestPriority = 11;
    private const float FollowBlendSeconds = 1;
    private const float RestBlendSeconds = 0.1f;

    /// <summary>The share of a projectile's flight after which its damage lands.</summary>
    private const float DamageAtFlightShare = 0.7f;

    public required VirtualCamera _dynamicVirtualCamera;
    public required VirtualCamera _pasiveVirtualCamera;

    /// <summary>Turned in pitch; the aim ray starts here.</summary>
    public required Transform _verticalBase;

    /// <summary>Turned in yaw.</summary>
    public required Transform _horizontalBase;

    /// <summary>Degrees a second.</summary>
    public float rotationYSpeed = 30;

    /// <inheritdoc cref="rotationYSpeed"/>
    public float rotationXSpeed = 30;
    public float MinVerticalAngle = -30;
    public float MaxVerticalAngle;
    public float intervalPerShoot = 1;
    public int damage = 1;

    /// <summary>How far from the ship, over the water, a target may be.</summary>
    public float range;
    public Particles[] _vfx = [];

    /// <summary>The lowest and the highest yaw, in degrees.</summary>
    public Vector2 maxMin;
    public required Animator _shootAnimator;

    private Camera? _camera;
    private OldChrosshair _chrosshair = null!;
    private CameraDirector _cameraController = null!;
    private float _radius;
    private float _cooldownTimer;

    /// <summary>Raised when a shot's damage lands.</summary>
    public Action? Hit;

    public bool Enable { get; set; }

    protected Template Projectile { get; private set; } = null!;

    /// <summary>The pitch base's angles at the start of the frame, before it was aimed.</summary>
    protected Vector3 OldRotation { get; private set; }

    public void Activate(
        Camera camera,
        OldChrosshair chrosshair,
        Template projectile,
        CameraDirector controller
    )
    {
        (_camera, _chrosshair, Projectile, _cameraController) = (camera, chrosshair, projectile, controller);
        _radius = camera.FarClip;
        Hit = chrosshair.Hit + Vibration.Pop;
        Enable = true;
    }

    /// <summary>Fires a volley that is only there to be seen.</summary>
    public virtual void Shoot(Vector3 target) { }

    /// <summary>Called by nothing; kept for guns that want a start of their own.</summary>
    public virtual void TurretStart() { }

    /// <summary>Called at the end of every frame's work.</summary>
    public virtual void TurretUpdate() { }

    /// <summary>The seconds that a projectile needs to reach the hit point.</summary>
    public abstract float GetBulletFlyDuration(RayHit hit);

    public void PrepareShoot(Vector3 target)
    {
        _cooldownTimer -= Time.Delta;
        if (_cooldownTimer > 0)
            return;

        var origin = _verticalBase.Position;
        if (!Physics.CastRay(new(origin, target - origin), out var hit))
            return;

        var isInRange = (hit.Point with { Y = 0 }).Length() <= range;
        if (!isInRange || hit.Collider.Get<EnemyBase>() is not { Enable: true } enemy)
            return;

        foreach (var effect in _vfx)
        {
            effect.Clear();
            effect.Play();
        }
        _chrosshair
            .Transform.ShakeScale(0.1f, 0.1f)
            .WhenDone(() => _chrosshair.Transform.LocalScale = Vector3.One);
        StartRoutine(PulseShootAnimation());

        Shoot(target);
        _cooldownTimer = intervalPerShoot;
        Tweens
            .After(
                GetBulletFlyDuration(hit) * DamageAtFlightShare,
                () =>
                {
                    enemy.TakeDamage(damage);
                    Hit?.Invoke();
                }
            )
            .TiedTo(this);
    }

    protected override void OnFrame()
    {
        // Nothing has given it a camera and a crosshair yet.
        if (_camera is null)
            return;

        OldRotation = _verticalBase.LocalEulerAngles;
        var target = _camera.ScreenToWorld(_chrosshair.ScreenPosition.WithZ(_radius));
        if (Input.PointerPressed)
            Follow();
        if (Input.PointerReleased)
            Rest();

        if (Input.PointerHeld && Enable)
        {
            AimToTarget(target);
            PrepareShoot(target);
        }

        TurretUpdate();
    }

    private void AimToTarget(Vector3 target)
    {
        var way = (target - _horizontalBase.Position).Normalized;
        var yaw = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), maxMin.X, maxMin.Y);
        _horizontalBase.LocalRotation = Quaternion.TurnTowards(
            _horizontalBase.LocalRotation,
            Quaternion.Euler(0, yaw, 0),
            rotationYSpeed * Time.Delta
        );

        var back = _verticalBase.Position - target;
        var pitch = float.RadiansToDegrees(MathF.Atan2(back.Y, (back with { Y = 0 }).Length()));
        _verticalBase.LocalRotation = Quaternion.TurnTowards(
            _verticalBase.LocalRotation,
            Quaternion.Euler(Math.Clamp(pitch, MinVerticalAngle, MaxVerticalAngle), 0, 0),
            rotationXSpeed * Time.Delta
        );
    }

    // The passive camera gives way, and the dynamic one, at its own priority, takes the view.
    private void Follow()
    {
        _pasiveVirtualCamera.Priority = FollowPriority;
        _cameraController.BlendSeconds = FollowBlendSeconds;
    }

    private void Rest()
    {
        _pasiveVirtualCamera.Transform.Position = _dynamicVirtualCamera.Transform.Position;
        _pasiveVirtualCamera.Transform.Rotation = _dynamicVirtualCamera.Transform.Rotation;
        _cameraController.BlendSeconds = RestBlendSeconds;
        _pasiveVirtualCamera.Priority = RestPriority;
    }

    private IEnumerator<Wait> PulseShootAnimation()
    {
        _shootAnimator.SetBool(ShootParameter, true);
        yield return Wait.EndOfFrame;
        _shootAnimator.SetBool(ShootParameter, false);
    }
}
