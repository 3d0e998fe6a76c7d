namespace Torvenna.Core;

/// <summary>A level in the fighter: reach the goal's count of kills.</summary>
public sealed class LevelPlaneData : LevelData
{
    public int GoalCount;
    public float PatternTime;
    public List<PlaneWave> Waves = [];
}
