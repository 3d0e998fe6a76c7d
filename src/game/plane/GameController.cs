/*
 * Joins the enemy manager, the player and the UI on creation, then waits for the gate press that
 * starts the waves. From there events drive it: the met kill goal leads to LevelComplete and the
 * player's death to LevelFailed, and each goes on only if TryEndLevel returns true.
 */
using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>Runs a plane level: sets it up, and ends it when the kill goal is met or the plane's health is gone.</summary>
public sealed class GameController : MechanicController
{
    public required SkyboxStorage _skyboxStorage;
    public required Player _player;
    public required EnemyManager _enemyManager;
    public required UIController _UIController;
    public required Camera _camera;

    protected override MechanicType Mechanic => MechanicType.plane;

    protected override void OnCreate()
    {
        var level = BeginLevel<LevelPlaneData>();
        _enemyManager.EnemyDefeated += LevelComplete;
        _enemyManager.EnemyCountChanged += _UIController.OnEnemyChanged;
        Gate.Pressed += Activate;
        _player.HealthChanged += _UIController.OnHealthChanged;
        _player.Died += LevelFailed;

        Sky.Current = _skyboxStorage.GetSkyboxByType(level.SkyboxType);
        _enemyManager.Initialize(level, _camera, _player.Transform);
        // EnemyCount holds the goal only after the manager's Initialize, so this must follow it.
        _UIController.Initialize(_player.Health, _enemyManager.EnemyCount);
    }

    protected override void OnDestroy() => Gate.Pressed -= Activate;

    private void Activate() => _enemyManager.Activate();

    private void LevelComplete()
    {
        // EnemyDefeated is raised again by each kill past the goal, so a refused call must report
        // nothing.
        if (!TryEndLevel(LevelResult.Completed))
            return;

        _UIController.HidePlayUI();
        ReportPlayTime();
        // The cast drops the fraction: 2 health left of 3 gives 66.
        Report(AnalyticsEvents.last_health_percent, (int)(_player.HealthPercent * 100));
    }

    private void LevelFailed()
    {
        if (!TryEndLevel(LevelResult.Failed))
            return;

        _UIController.HidePlayUI();
        _player.Deactivate();
        Report(AnalyticsEvents.beated, _enemyManager.BeatedEnemyCount);
    }
}
