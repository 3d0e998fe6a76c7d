/*
 * Fills the bar from the enemy last sighted, which Follow keeps in _enemy until EnemyDied clears
 * it.
 */
using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>The plane level's enemy bar, which fades away while the crosshair covers nothing.</summary>
public sealed class EnemyHealthSlider : TargetHealthBar
{
    private const float HideSeconds = 1.2f;

    private readonly HashSet<EnemyBase> _watched = [];
    private EnemyBase? _enemy;

    protected override void Follow(Collider? sighted)
    {
        if (sighted is not null)
        {
            _enemy = sighted.Get<EnemyBase>();
            if (_enemy is null)
                return;

            // Add returns false for an enemy seen before, so sighting it again attaches no second
            // handler.
            if (_watched.Add(_enemy))
                _enemy.Died += EnemyDied;
            Show();
        }
        else if (_isShow)
        {
            Hide(HideSeconds);
        }

        // This also runs when nothing is sighted, so the bar stays current while it fades.
        if (_enemy is { Enable: true })
            Fill(_enemy.HealthPercent);
    }

    private void EnemyDied(EnemyBase enemy)
    {
        _enemy = null;
        ShowDeath();
    }
}
