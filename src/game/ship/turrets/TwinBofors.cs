namespace Torvenna.Ship.Core;

/// <summary>Barrels that fire in turn, each with a flash of its own.</summary>
public sealed class TwinBofors : TurretBase
{
    public required List<Transform> _spawners;
    public float _forwardMultiplyer = 0.5f;
    public required List<Particles> _vfx;

    public override void Shoot(int index)
    {
        _vfx[index].Play();
        Fire(_spawners[index], TargetMultiplier, _forwardMultiplyer);
    }
}
