/*
 * Gives a bomber two weapons that work apart from each other. Fly fires a volley whenever the ship
 * is in range and the cooldown allows it, while DropBomb releases the one bomb object, moves it
 * down and has ResetBomb stow it for the next drop. Initialize has to run first, because it stores
 * the data and the bomb's rotation that the later steps read.
 */
using Torvenna.Core;
using Torvenna.Data.Enemy;

namespace Torvenna.Enemy;

/// <summary>The strafing bomber: it fires volleys on its way in, drops one bomb, and may then blow itself up.</summary>
public sealed class StormShooter : Bomber
{
    private const float FallSeconds = 2.4f;
    private const float SelfDestructSeconds = 1.4f;
    private const float VolleySeconds = 1;

    private static readonly Vector3 BombRack = new(0, -0.6f, -3);

    public required SceneObject _bomb;
    public required Transform[] _projectileSpawner;
    public float _intervalPerShoot;
    public float _speedProjectile;
    public required Template _projectile;

    private StormShooterData _data = null!;
    private Quaternion _startBombRotation;
    private Cooldown _cooldown;

    /// <summary>Raised at every volley, for its flash and its sound.</summary>
    public event Action? Fired;

    protected override string Explosion => EffectNames.StormShooter;
    protected override Vector3 DropCentre => Vector3.Up;
    protected override float RespawnSeconds => 1.4f;

    public override void Initialize(EnemyData enemyData)
    {
        base.Initialize(enemyData);
        _data = (StormShooterData)enemyData;
        _startBombRotation = _bomb.Transform.LocalRotation;
    }

    public override void Deactivate()
    {
        _bomb.SetActive(false);
        base.Deactivate();
    }

    public override void DropBomb()
    {
        Release(_bomb);
        _bomb.Transform.MoveTo(DropCentre, FallSeconds).WhenDone(ResetBomb);
        // The timer starts with the drop and not with the landing, so it is due 1.4 seconds into a
        // fall of 2.4.
        if (_data.isAutordestruct)
            Tweens.After(SelfDestructSeconds, SelfDestruct).TiedTo(this);
    }

    public void Shoot()
    {
        Shells.FireVolley(_projectile, _projectileSpawner, _speedProjectile, VolleySeconds);
        Fired?.Invoke();
    }

    protected override bool EndsWithItsDrop => _data.isAutordestruct;

    protected override void Fly()
    {
        // Height is dropped and the distance runs from the world origin: at (30, 12, 40) it is 50,
        // which an attackRange of 50 still covers.
        var isInRange = (Transform.Position with { Y = 0 }).Length() <= _data.attackRange;
        if (isInRange && _cooldown.IsDue(_intervalPerShoot))
            Shoot();
    }

    private void ResetBomb()
    {
        Stow(_bomb, BombRack);
        _bomb.Transform.LocalRotation = _startBombRotation;
    }

    // Through its health, so that it is counted like any other death.
    private void SelfDestruct()
    {
        // The ship may have been disabled during the delay, and then it must not take damage
        // again.
        if (Enable)
            TakeDamage(_health.Value);
    }
}
