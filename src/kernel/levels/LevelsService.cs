/*
 * Moves a saved level counter and loads the scene that belongs to it. Load has to run first: it
 * registers the counter with the save manager, initializes the config and settles TotalLevels.
 * LoadLevel and NextLevel then go through SetLevel, which moves the counter, fetches the model and
 * may save, and through Open, which reports the level and starts the scene routine; RestartLevel
 * starts that routine alone. With a live preloader view the load runs behind it and activation is
 * held back until the view has hidden; without one the scene is loaded directly.
 */
using Brenvik.Analytics;
using Brenvik.Saves;
using Brenvik.Services;

namespace Brenvik.Levels;

/// <summary>Keeps the saved level counter, loads each level's scene and reports it as opened.</summary>
[ServiceBind(typeof(ILevelsService))]
public sealed class LevelsService : ServiceWithConfig, ILevelsService, ISaveable
{
    public string _levelPrefix = "Main";

    /// <summary>The name of the game's class derived from <see cref="BaseLevelsConfig"/>.</summary>
    public required string _configClassType;
    public bool _sendAnalytics = true;
    public bool _autoSave = true;
    public int _repeatFromLevel;
    public BaseLevelScenePreloader? _preloaderView;
    public LevelsLoadMode _loadingMode;

    private readonly LevelSaveData _levelSaveData = new();

    [InjectService]
    private readonly IAnalyticsManager? _analyticsManager = null;

    [InjectService]
    private readonly SaveManager _saveManager = null!;

    public event Action? OnLevelLoadStart;
    public event Action? OnLevelLoadComplete;

    /// <summary>
    /// The name is looked up on the first read and the type is then kept; a name that matches no
    /// class throws there.
    /// </summary>
    public override Type ConfigType => field ??= BaseLevelsConfig.Named(_configClassType);
    public int CurrentLevelId => _levelSaveData.lastLevelId;
    public int CurrentLastLevel => _levelSaveData.ShownNumber;
    public int TotalLevels { get; private set; }
    public string SaveId => LevelCounter.LevelsKey;

    private BaseLevelsConfig Config => (BaseLevelsConfig)_serviceConfig!;

    public override void Load()
    {
        _preloaderView?.Owner.SetActive(false);
        base.Load();
        _saveManager.RegisterAndLoad(LevelCounter.LevelsDataKey, _levelSaveData);
        Config.Initialize();
        TotalLevels = Config.TotalLevels;

        // The first scene is the loader's.
        var scenes = Scenes.Count - 1;
        // With 8 scenes and 10 levels the total drops to 7, so the counter repeats after level 7
        // instead of asking for a scene that is not there.
        if (_loadingMode == LevelsLoadMode.SceneLoadingMode && TotalLevels > scenes)
        {
            Log.Error(
                $"TotalScenes is not equal to Levels count in LevelsConfig, scenes:{scenes} , levels:{TotalLevels}"
            );
            TotalLevels = scenes;
        }
    }

    public T? GetLevelData<T>(int level)
        where T : BaseLevelModel => (T?)Config.GetLevelData(level);

    public T? GetSavedLevelData<T>()
        where T : BaseLevelModel => (T?)_levelSaveData.levelModel;

    public Dictionary<string, object> Save() => _levelSaveData.ToSaveEntry();

    public void SaveAll(bool force = false) => _saveManager.Save(force);

    public void LoadLevel(int level)
    {
        SetLevel(level);
        Open(reportedAs: _levelSaveData.levelModel?.Level ?? CurrentLastLevel);
        Log.Info($"LevelsManager: load level:{CurrentLevelId}");
    }

    public void NextLevel()
    {
        SetLevel(CurrentLevelId + 1);
        Open(reportedAs: CurrentLastLevel);
        Log.Info($"LevelsManager: load next level:{CurrentLevelId}");
    }

    public void RestartLevel()
    {
        Log.Info($"LevelsManager: restart level:{CurrentLevelId}");
        StartRoutine(LoadSceneAction(CurrentLevelId));
    }

    private static IEnumerator<Wait> HoldUntilReady(SceneLoad load, BaseLevelScenePreloader view)
    {
        load.AllowActivation = false;
        // With activation held back, Ready is the progress to wait for, so it is the divisor: at
        // half of Ready the view is given 0.5.
        while (load.Progress < SceneLoad.Ready)
        {
            view.UpdateLoadProgress(load.Progress / SceneLoad.Ready);
            yield return Wait.Frame;
        }
        view.UpdateLoadProgress(1);
    }

    private void SetLevel(int level)
    {
        // With 10 levels and _repeatFromLevel 3, a step to 11 sets the id to 3 and adds 8 to the
        // offset, so the shown number goes from 10 to 11.
        _levelSaveData.MoveTo(level, TotalLevels, _repeatFromLevel);
        // The model is fetched by the id that the counter landed on, which after a repeat is not
        // the level asked for.
        _levelSaveData.levelModel = Config.GetLevelData(CurrentLevelId);
        if (_autoSave)
            _saveManager.Save();
    }

    private void Open(int reportedAs)
    {
        if (_sendAnalytics)
            _analyticsManager?.LevelOpened(
                reportedAs,
                _levelSaveData.levelModel?.LevelType ?? BaseLevelModel.DefaultLevelType
            );
        StartRoutine(LoadSceneAction(CurrentLevelId));
    }

    private string GetLevelSceneName(int level) =>
        _loadingMode switch
        {
            LevelsLoadMode.SceneLoadingMode => $"{_levelPrefix}{level}",
            LevelsLoadMode.SceneReloadMode => _levelPrefix,
            _ => "",
        };

    private IEnumerator<Wait> LoadSceneAction(int level)
    {
        var sceneName = GetLevelSceneName(level);
        // Checked before the start event, so listeners are not told of a load that cannot follow.
        if (Scenes.IndexOf(sceneName) < 0)
        {
            Log.Error($"LevelsManager: there is no scene '{sceneName}' for level:{level}");
            yield break;
        }

        OnLevelLoadStart?.Invoke();
        yield return Wait.Frame;
        if (_preloaderView.IsAlive())
        {
            yield return Wait.For(LoadBehind(_preloaderView, sceneName));
        }
        else
        {
            Scenes.Load(sceneName);
            OnLevelLoadComplete?.Invoke();
        }
    }

    private IEnumerator<Wait> LoadBehind(BaseLevelScenePreloader view, string sceneName)
    {
        view.Owner.SetActive(true);
        yield return Wait.For(view.Show());
        var load = Scenes.Load(sceneName)!;
        try
        {
            yield return Wait.For(HoldUntilReady(load, view));
            // The new scene is still held back here; it is let through in the finally block, after
            // the view has played its Hide.
            OnLevelLoadComplete?.Invoke();
            yield return Wait.Frame;
            yield return Wait.For(view.Hide());
        }
        finally
        {
            // A load that stayed held back would block every later one.
            view.Owner.SetActive(false);
            load.AllowActivation = true;
        }
    }
}
