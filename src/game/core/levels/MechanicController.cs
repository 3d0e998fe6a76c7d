namespace Torvenna.Core;

/// <summary>What the three mechanics' controllers share: the core objects, the play clock and the one result.</summary>
public abstract class MechanicController : Component
{
    [Inject]
    private readonly LevelStorage _levelStorage = null!;

    [Inject]
    private readonly UIResultPanel _resultPanel = null!;

    [Inject]
    private readonly UITapToPlay _tapToPlayPanel = null!;

    [Inject]
    private readonly DataCollector _dataCollector = null!;

    private float _playTimer;
    private LevelResult? _result;

    protected abstract MechanicType Mechanic { get; }

    protected UITapToPlay Gate => _tapToPlayPanel;

    /// <summary>Closes the gate, ends the tweens of the level before, and returns this level's record.</summary>
    protected TLevel BeginLevel<TLevel>()
        where TLevel : LevelData
    {
        _tapToPlayPanel.ShowPanel();
        Tweens.KillAll();
        return (TLevel)_levelStorage.CurrentLevel;
    }

    /// <summary>Shows the result, unless the level already has one: the first of win and loss is final.</summary>
    protected bool TryEndLevel(LevelResult result)
    {
        if (_result is not null)
            return false;

        _result = result;
        _resultPanel.ShowResult(result);
        return true;
    }

    /// <summary>Reports one measure of the level that has just ended.</summary>
    protected void Report(AnalyticsEvents measure, int value)
    {
        var result = _result ?? throw new InvalidOperationException("The level has not ended.");
        _dataCollector.TrackResultEvent(
            new(_levelStorage.CurrentLevelIndex, result, Mechanic, measure, value)
        );
    }

    protected void ReportPlayTime() => Report(AnalyticsEvents.play_time, (int)_playTimer);

    protected override void OnFrame() => _playTimer += Time.Delta;
}
