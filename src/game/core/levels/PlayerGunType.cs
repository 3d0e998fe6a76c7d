namespace Torvenna.Core;

/// <summary>The turrets that the player can man.</summary>
public enum PlayerGunType
{
    TwinBofors,
    MachineGun,
    HeavyGun,
}
