/*
 * Compares the number of ships left and the miss count with the pair last shown, late in each
 * frame, and rewrites both labels only when either has changed.
 */
using Torvenna.Torpedo.Core;

namespace Torvenna.Torpedo.View;

/// <summary>Shows how many ships are left and how many torpedoes have missed.</summary>
public sealed class Scoreboard : Component
{
    public required Player _player;
    public required EnemyManager _enemyManager;
    public required Label _targets;
    public required Label _misses;

    /// <summary>
    /// Null until the first pass, so even a starting pair of zeros differs from it and gets
    /// written.
    /// </summary>
    private (int Targets, int Misses)? _shown;

    protected override void OnStart() => Show();

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        var (targets, misses) = (_enemyManager.Ships.Count, _player.TorpedoRelizeCount);
        if (_shown == (targets, misses))
            return;

        _shown = (targets, misses);
        (_targets.Text, _misses.Text) = ($"{targets}", $"{misses}");
    }
}
