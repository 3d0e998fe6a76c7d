using Torvenna.Torpedo.Data;

namespace Torvenna.Core;

/// <summary>A level in the submarine: sink every target among the mines.</summary>
public sealed class LevelTorpedoData : LevelData
{
    public List<EnemyData> Enemies = [];
    public required MineData MineData;
    public int mineCount;
}
