namespace Brenvik.Levels;

/// <summary>Loads a level without telling when it is done.</summary>
public interface ILevelLoader
{
    void Load(int level);
}
