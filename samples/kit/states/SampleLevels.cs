using Brenvik.Levels;

namespace Torvenna.Samples;

/// <summary>Five made-up levels for the view states to count through.</summary>
public sealed class SampleLevels : BaseLevelsConfig
{
    public const int Count = 5;

    public override void Initialize() => TotalLevels = Count;

    public override BaseLevelModel GetLevelData(int level) => new SampleLevel { _level = level };

    private sealed class SampleLevel : BaseLevelModel;
}
