namespace Torvenna.Ship.Core;

/// <summary>One slow barrel, whose shot always bends towards the aim point.</summary>
public sealed class HeavyGun : TurretBase
{
    public required Transform _spawner;
    public float _forwardMultiplyer = 0.5f;
    public required Particles _vfx;

    public override void Shoot(int index)
    {
        _vfx.Play();
        Fire(_spawner, aimWeight: 1, _forwardMultiplyer);
    }
}
