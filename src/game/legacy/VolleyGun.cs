using Torvenna.Core;

namespace Torvenna.Turret;

/// <summary>A gun of the earlier turret that fires a volley from each of its muzzles at once.</summary>
public abstract class VolleyGun : TurretBaseOld
{
    /// <summary>How long a projectile of the volley is seen.</summary>
    private const float VolleySeconds = 1;

    public Transform[] _projectileSpawner = [];

    /// <summary>The weight of each muzzle's own line against the way to the target.</summary>
    public float _forwardMulipliyer;

    protected abstract float BulletSpeed { get; }

    public override void Shoot(Vector3 target) =>
        Shells.FireAimed(
            Projectile,
            _projectileSpawner,
            target,
            _forwardMulipliyer,
            BulletSpeed,
            VolleySeconds
        );

    public override float GetBulletFlyDuration(RayHit hit) =>
        Vector3.Distance(_projectileSpawner[0].Position, hit.Point) / BulletSpeed;
}
