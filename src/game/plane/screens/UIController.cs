using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>The plane level's screen: the health bar and the count of kills still needed.</summary>
public sealed class UIController : CombatScreen
{
    public required Label _textEnemyCount;

    public void Initialize(int playerMaxHealth, int enemyCount)
    {
        Initialize(playerMaxHealth);
        OnEnemyChanged(enemyCount);
    }

    public void OnEnemyChanged(int liveEnemyCount) => _textEnemyCount.Text = $"{liveEnemyCount}";
}
