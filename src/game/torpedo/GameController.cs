using Torvenna.Core;

namespace Torvenna.Torpedo.Core;

/// <summary>Runs a torpedo level. It cannot be lost: the result says how long it took and how many torpedoes missed.</summary>
public sealed class GameController : MechanicController
{
    public required Player _player;
    public required EnemyManager _enemyManager;

    protected override MechanicType Mechanic => MechanicType.sumbarine;

    protected override void OnCreate()
    {
        var level = BeginLevel<LevelTorpedoData>();
        _enemyManager.EnemyDefeated += LevelComplete;
        _enemyManager.Initialize(level);
        _player.Initialize(level.Enemies.Count);
    }

    private void LevelComplete()
    {
        _player.Deactivate();
        if (!TryEndLevel(LevelResult.Completed))
            return;

        ReportPlayTime();
        Report(AnalyticsEvents.missed_shoot, _player.TorpedoRelizeCount);
    }
}
