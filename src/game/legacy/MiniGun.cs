namespace Torvenna.Turret;

/// <summary>The earlier turret's rotary machine gun.</summary>
public sealed class MiniGun : VolleyGun
{
    public float bulletSpeed = 1;

    protected override float BulletSpeed => bulletSpeed;
}
