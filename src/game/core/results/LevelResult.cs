namespace Torvenna.Core;

/// <summary>How a level ended.</summary>
public enum LevelResult
{
    Completed,
    Failed,
}
