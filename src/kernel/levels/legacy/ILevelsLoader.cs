namespace Brenvik.Levels;

/// <summary>Loads levels for <see cref="LevelsManager"/>.</summary>
public interface ILevelsLoader
{
    int TotalLevels { get; }

    void LoadLevel(int level, Action? callback);
}
