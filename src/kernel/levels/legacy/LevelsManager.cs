/*
 * The three level requests end in GoTo, which moves the saved counter and then asks the
 * ILevelsLoader on the same object for the level the counter landed on. Load has to run first,
 * because it fills the counter from the save and gives it the repeat level and the total that
 * SetLevel works with.
 */
using Brenvik.Analytics;
using Brenvik.Saves;
using Brenvik.Services;

namespace Brenvik.Levels;

/// <summary>Keeps the saved level counter and leaves the loading to an <see cref="ILevelsLoader"/> on its object.</summary>
[ServiceBind(typeof(ILevelsManager))]
public sealed class LevelsManager : Service, ILevelsManager, ISaveable
{
    public int _repeatFromLevel = 1;
    public LevelSaveInfo _saveData = new();

    [InjectService]
    private readonly IAnalyticsManager? _analyticsManager = null;

    [InjectService]
    private readonly SaveManager _saveManager = null!;

    public event Action? OnLevelStartLoad;
    public event Action? OnLevelCompleteLoad;

    public int CurrentLevel => _saveData.lastLevelId;
    public int CurrentLastLevel => _saveData.ShownNumber;
    public string CurrentLevelNumber => _saveData.GetLastLevelNumber();
    public int TotalLevels => _saveData.TotalLevels;
    public string SaveId => LevelCounter.LevelsKey;

    private ILevelsLoader LevelsLoader => Require<ILevelsLoader>();

    public override void Load()
    {
        base.Load();
        _saveManager.RegisterAndLoad(LevelCounter.LevelsDataKey, _saveData);
        _saveData.SetRepeatFromLevel(_repeatFromLevel);
        _saveData.SetTotalLevels(LevelsLoader.TotalLevels);
        // SetLevel raises this event even when the id stays the same, so a restart asks for a save
        // as well.
        _saveData.OnLevelChanged += () => _saveManager.Save();
    }

    /// <summary>
    /// A loader that is not a T makes the cast throw instead of giving null.
    /// </summary>
    public T? GetLevelLoaderImplementation<T>()
        where T : class => (T?)Get<ILevelsLoader>();

    public Dictionary<string, object> Save() => _saveData.ToSaveEntry();

    public void SaveAll(bool force = false) => _saveManager.Save(force);

    public void LoadLevel(int level) => GoTo(level, "load", isReported: true);

    public void NextLevel() => GoTo(_saveData.NextLevelId, "load next", isReported: true);

    public void RestartLevel() => GoTo(CurrentLevel, "restart", isReported: false);

    private void GoTo(int level, string verb, bool isReported)
    {
        // The loader's total is read again here because SetLevel hands it to MoveTo, which decides
        // on a jump back.
        _saveData.SetTotalLevels(LevelsLoader.TotalLevels);
        _saveData.SetLevel(level);
        if (isReported)
            _analyticsManager?.LevelOpened(CurrentLastLevel, BaseLevelModel.DefaultLevelType);
        Log.Info($"LevelsManager: {verb} level:{CurrentLevel}");
        OnLevelStartLoad?.Invoke();
        // The counter may have jumped back, so the level to open is read from it and not from the
        // argument.
        LevelsLoader.LoadLevel(CurrentLevel, () => OnLevelCompleteLoad?.Invoke());
    }
}
