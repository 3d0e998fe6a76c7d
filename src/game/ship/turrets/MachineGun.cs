namespace Torvenna.Ship.Core;

/// <summary>One fast muzzle. Its flash belongs to its firing animation.</summary>
public sealed class MachineGun : TurretBase
{
    public required Transform _spawner;
    public float _forwardMultiplier = 1;

    public override void Shoot(int index) => Fire(_spawner, TargetMultiplier, _forwardMultiplier);
}
