namespace Brenvik.Levels;

/// <summary>For a game whose levels are templates, copied under a holder.</summary>
public interface ILevelsPrefabLoader
{
    void SetLevelsContent(Transform holder);
}
