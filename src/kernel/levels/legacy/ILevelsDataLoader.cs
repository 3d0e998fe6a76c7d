namespace Brenvik.Levels;

/// <summary>For a game whose levels are data.</summary>
public interface ILevelsDataLoader<out T>
{
    T GetLevelData();
}
