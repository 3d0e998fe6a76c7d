namespace Torvenna.Core;

/// <summary>The screen of a level in which the player has health to lose.</summary>
public abstract class CombatScreen : Component
{
    public required SceneObject _playUI;
    public required Slider _healthSlider;
    public float _durationHealthChanged = 0.2f;

    public void Initialize(int playerMaxHealth)
    {
        _healthSlider.Max = playerMaxHealth;
        _healthSlider.Value = playerMaxHealth;
    }

    public void OnHealthChanged(int value) => _healthSlider.SlideTo(value, _durationHealthChanged);

    public void HidePlayUI() => _playUI.SetActive(false);
}
