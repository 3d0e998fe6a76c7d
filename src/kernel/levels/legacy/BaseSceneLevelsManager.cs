using Brenvik.Levels;
using Brenvik.Saves;
using Brenvik.Services;

namespace Game.Managers.Levels;

/// <summary>
/// For a game that drives its levels from a scene component, bound under its own class. The derived class sets the
/// counter's level count.
/// </summary>
public abstract class BaseSceneLevelsManager : Component, ISaveable
{
    public LevelSaveInfo _saveInfo = new();
    public int _repeatFromLevel = 1;

    [InjectService]
    protected SaveManager? _saveManager;

    public int TotalLevels => _saveInfo.TotalLevels;
    public int CurrentLevelId => _saveInfo.lastLevelId;
    public int CurrentLastLevel => _saveInfo.ShownNumber;
    public virtual string SaveId => LevelCounter.LevelsKey;

    public virtual Dictionary<string, object> Save() => _saveInfo.ToSaveEntry();

    public virtual void Load()
    {
        // The save file outlives this scene, so it may hold the counter of an earlier one.
        if (_saveManager?.FindRegistered(LevelCounter.LevelsDataKey) is LevelSaveInfo registered)
            _saveInfo = registered;
        else
            _saveManager?.RegisterAndLoad(LevelCounter.LevelsDataKey, _saveInfo);
        _saveInfo.SetRepeatFromLevel(_repeatFromLevel);
    }

    public abstract void LoadLevel(int level);

    public abstract void NextLevel();

    public abstract void RestartLevel();

    public abstract void SetupNextLevel();

    protected override void OnCreate()
    {
        ServiceLocator.Bind(GetType(), this);
        ServiceLocator.ResolveServicesInComponent(this);
        Load();
    }

    protected override void OnDestroy() => ServiceLocator.Unbind(GetType());
}
