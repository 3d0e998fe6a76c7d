/*
 * Wires a ship level together and decides how it ends. OnCreate subscribes the handlers, then
 * initializes the player, the enemies and the screen from the level's data. After that the events
 * drive everything: the last enemy's death leads to ShowWin, and the player's death to
 * ShowCatScene and from there to ShowLose. TryEndLevel guards both endings, so when it refuses,
 * nothing is hidden or reported.
 */
using Brenvik.Vendors;
using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>Runs a ship level: sets it up, and ends it when the enemies or the ship's health are gone.</summary>
public sealed class GameController : MechanicController
{
    private const int WarmBullets = 50;

    public required SkyboxStorage _skyboxStorage;
    public required Camera _camera;
    public required Player _player;
    public required EnemyManager _enemyManager;
    public required UIController _UIController;
    public required Chrosshair _chrosshair;
    public required RotateForPlayer _rotateForPlayer;

    public event Action? LevelInitialize;

    /// <summary>Never raised: a level's end is told through the result panel and the result events.</summary>
    public event Action? LevelCompleted
    {
        add { }
        remove { }
    }

    protected override MechanicType Mechanic => MechanicType.ship;

    public void ShowWin()
    {
        if (!TryEndLevel(LevelResult.Completed))
            return;

        _chrosshair.Hide();
        ReportPlayTime();
        // The cast drops the fraction: a share of 0.459 is reported as 45.
        Report(AnalyticsEvents.last_health_percent, (int)(_player.Health.HealthPercent * 100));
    }

    public void ShowLose()
    {
        if (!TryEndLevel(LevelResult.Failed))
            return;

        _chrosshair.Hide();
        Report(AnalyticsEvents.beated, _enemyManager.BeatedEnemyCount);
    }

    /// <summary>The loss sequence: the enemies leave, and the ship sinks.</summary>
    public void ShowCatScene()
    {
        // Hiding the enemies does not raise their Died event, so BeatedEnemyCount in ShowLose
        // still counts only those destroyed.
        _enemyManager.AllDeactivate();
        _player.Deactivate();
        ShowLose();
    }

    protected override void OnCreate()
    {
        var level = BeginLevel<LevelShipData>();
        _enemyManager.EnemyDefeated += ShowWin;
        _enemyManager.EnemyDefeated += _UIController.HidePlayUI;
        _enemyManager.EnemyDefeated += _player.TurretStopBehaviour;
        _player.Health.Died += ShowCatScene;
        _player.Health.Died += _UIController.HidePlayUI;
        _player.Health.HealthChanged += _UIController.OnHealthChanged;

        Sky.Current = _skyboxStorage.GetSkyboxByType(level.SkyboxType);
        // This must precede the screen and the rotation below, since it sets the starting health
        // and creates the turret they read.
        _player.Initialize(level.PlayerGun, _chrosshair);
        _enemyManager.Initialize(level.Waves, _camera);
        _UIController.Initialize(_player.Health.Value);
        // The turret is null when the level's gun has no row, and null is then passed on.
        _rotateForPlayer.Initialize(_player.Turret?.Horizontal);
        LevelInitialize?.Invoke();
        WarmPool();
    }

    private void WarmPool()
    {
        // Warming only prepares copies in advance, so a failure is logged and the level still
        // starts.
        try
        {
            // A pool that already holds copies of this bullet is not filled again.
            if (_player.GunProjectile is { } bullet && CopyPool.Count(bullet) == 0)
                CopyPool.Warm(bullet, WarmBullets);
        }
        catch (Exception)
        {
            Log.Error("FIX POOL MANAGER");
        }
    }
}
