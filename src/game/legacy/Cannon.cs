/*
 * Adds only a speed to VolleyGun, which fires with it and times damage by it.
 */
namespace Torvenna.Turret;

/// <summary>The earlier turret's cannon.</summary>
public sealed class Cannon : VolleyGun
{
    public float _bulletSpeed = 1;

    protected override float BulletSpeed => _bulletSpeed;

    public override void TurretStart() { }
}
