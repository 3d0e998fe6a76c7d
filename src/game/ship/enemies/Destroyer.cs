using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Enemy;

/// <summary>A warship that stays where it is placed and shells the player from two turrets.</summary>
public sealed class Destroyer : EnemyBase
{
    private const float AimHeight = 2;
    private const float ShellSeconds = 1;

    /// <summary>On the hidden wreck, which it sinks.</summary>
    public required Animator _animator;

    public required SceneObject _view;
    public required Collider _hitbox;
    public required Transform _horizontalBigTurret;
    public required Transform _horizontalMediumTurret;
    public required Transform _spawnerBigTurret;
    public required Transform _spawnerMediumTurret;
    public required Template _projectile;
    public float intervalPerShootByBigTurret = 1;
    public float intervalPerShootByMediumTurret = 1;

    /// <summary>How many times a second a shell covers the distance to the ship.</summary>
    public float _speedBullet = 10;

    private bool _isShootEnable;
    private Cooldown _bigCooldown;
    private Cooldown _mediumCooldown;

    /// <summary>Raised with the muzzle at every shot, for its flash and its sound.</summary>
    public event Action<Transform>? Fired;

    public override void Activate()
    {
        base.Activate();
        _isShootEnable = true;
    }

    public override void Deactivate()
    {
        _view.SetActive(false);
        _hitbox.Enabled = false;
        _isShootEnable = false;
        _animator.Owner.SetActive(true);
        StartRoutine(Die());
        Explode(EffectNames.Destroyer);
    }

    public IEnumerator<Wait> Die() => Sinking.Pulse(_animator);

    /// <summary>Fires at a point of the ship that lies <paramref name="offsetZ"/> ahead of the origin.</summary>
    public void Shoot(Transform spawner, float offsetZ)
    {
        var way = new Vector3(0, AimHeight, offsetZ) - spawner.Position;
        Shells.Fire(_projectile, spawner.Position, way * _speedBullet, ShellSeconds);
        Fired?.Invoke(spawner);
    }

    protected override void OnFrame()
    {
        if (!_isShootEnable)
            return;

        _horizontalBigTurret.LookAt(Vector3.Zero);
        _horizontalMediumTurret.LookAt(Vector3.Zero);
        var offsetZ = Chance.Rules.Range(4f, 8f);
        if (_bigCooldown.IsDue(intervalPerShootByBigTurret))
            Shoot(_spawnerBigTurret, offsetZ);
        if (_mediumCooldown.IsDue(intervalPerShootByMediumTurret))
            Shoot(_spawnerMediumTurret, offsetZ);
    }
}
