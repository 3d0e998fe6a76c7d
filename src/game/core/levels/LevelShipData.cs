namespace Torvenna.Core;

/// <summary>A level at the deck turret: destroy one enemy for each wave.</summary>
public sealed class LevelShipData : LevelData
{
    public PlayerGunType PlayerGun;
    public List<Wave> Waves = [];
}
