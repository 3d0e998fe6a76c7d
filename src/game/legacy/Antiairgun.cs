namespace Torvenna.Turret;

/// <summary>The earlier turret's anti-aircraft gun: its shield pulses at each shot and its rotators spin with the aim.</summary>
public sealed class Antiairgun : VolleyGun
{
    private const float ShieldSeconds = 0.3f;
    private const float RotatorDegreesPerDegree = -10;

    public float bulletSpeed = 1;
    public required Transform _rotatorY;
    public required Transform _rotatorX;
    public required Animator _shield;

    protected override float BulletSpeed => bulletSpeed;

    public override void Shoot(Vector3 target)
    {
        _shield.Enabled = true;
        Tweens.After(ShieldSeconds, () => _shield.Enabled = false).TiedTo(this);
        base.Shoot(target);
    }

    public override void TurretUpdate()
    {
        var turned = OldRotation - _verticalBase.LocalEulerAngles;
        _rotatorX.Rotate(new(0, turned.X * RotatorDegreesPerDegree, 0));
        _rotatorY.Rotate(new(0, turned.Y * RotatorDegreesPerDegree, 0));
    }
}
