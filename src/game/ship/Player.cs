using Brenvik.Vendors;
using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>The player's warship, which lies at the origin and carries the level's turret.</summary>
public sealed class Player : Component, IDamageable
{
    public required UIController _UIController;
    public required Health _health;
    public required List<GunByType> _guns;
    public required Camera _camera;
    public required Animator _animatorPlayer;
    public required Animator _animatorShip;
    public required Particles _explosion;
    public required Particles leftHit;
    public required Particles rightHit;
    public int _startHealthPoint;

    private bool _isDead;

    public Health Health => _health;

    /// <summary>Null when the level's gun has no row.</summary>
    public TurretBase? Turret { get; private set; }

    public Template? GunProjectile { get; private set; }

    public void Initialize(PlayerGunType gunType, Chrosshair chrosshair)
    {
        if (_guns.FindLast(row => row.PlayerGunType == gunType) is not { } gun)
            return;

        GunProjectile = gun.projectile;
        Turret = gun.gameObject.Instantiate(Transform).Require<TurretBase>();
        Turret.Initialize(_camera, chrosshair, gun.projectile, _UIController);
        _health.Initialize(_startHealthPoint);
    }

    public void TakeDamage(int value)
    {
        if (!SettingData.Current.Immortality)
            _health.Value -= value;
    }

    /// <summary>Shows flames on the side where a bomb has struck.</summary>
    public void ShowExplosion(Vector3 point)
    {
        Vibration.Peek();
        var flames = point.X <= 0 ? leftHit : rightHit;
        if (!flames.IsPlaying)
            flames.Play();
    }

    public void TurretStopBehaviour() => Turret?.Deactivate();

    /// <summary>Blows the ship up and sinks it, once.</summary>
    public void Deactivate()
    {
        if (_isDead)
            return;

        _isDead = true;
        Log.Info("Die");
        _explosion.Play();
        TurretStopBehaviour();
        Vibration.Nope();
        StartRoutine(Sinking.Pulse(_animatorPlayer, _animatorShip));
    }
}
