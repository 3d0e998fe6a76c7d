/*
 * Fills the bar from the health of the last live enemy sighted, and lets go of that enemy when it
 * dies.
 */
using Torvenna.Core;
using Torvenna.Enemy;

namespace Torvenna.Ship.Core;

/// <summary>The ship level's enemy bar, which keeps to an enemy until another is sighted.</summary>
public sealed class EnemyHealthSlider : TargetHealthBar
{
    private EnemyBase? _enemy;

    public void EnemyDied(EnemyBase enemy)
    {
        _enemy?.Died -= EnemyDied;
        _enemy = null;
        ShowDeath();
    }

    protected override void Follow(Collider? sighted)
    {
        if (sighted?.Get<EnemyBase>() is { Enable: true } enemy && enemy != _enemy)
        {
            // Without this, the death of the enemy left behind would clear the bar of the new one.
            _enemy?.Died -= EnemyDied;
            _enemy = enemy;
            enemy.Died += EnemyDied;
            Show();
        }

        if (_enemy is not null)
            Fill(_enemy._health.HealthPercent);
    }
}
