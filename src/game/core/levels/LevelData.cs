namespace Torvenna.Core;

/// <summary>A level of the rotation. Its kind alone decides which mechanic plays it.</summary>
public class LevelData : DataRecord
{
    public int id;
    public SkyboxType SkyboxType;
}
