using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>The ship level's screen: the health bar and the hit flash.</summary>
public sealed class UIController : Component
{
    public required Slider _healthSlider;
    public required SceneObject _playUI;
    public required Hit _hit;
    public float _durationHealthChanged = 0.2f;

    public void Initialize(int playerMaxHealth)
    {
        _healthSlider.Max = playerMaxHealth;
        _healthSlider.Value = playerMaxHealth;
    }

    public void OnHealthChanged(int value) => _healthSlider.SlideTo(value, _durationHealthChanged);

    public void ShowHit(IDamageable target) => _hit.Show();

    public void HidePlayUI() => _playUI.SetActive(false);
}
