using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>The ship level's screen: the health bar and the hit flash.</summary>
public sealed class UIController : CombatScreen
{
    public required Hit _hit;

    public void ShowHit(IDamageable target) => _hit.Show();
}
