namespace Torvenna.Core;

/// <summary>A health counter that tells of every change and of death.</summary>
public sealed class Health : Component
{
    public int _health;

    private int _healthBase;

    /// <summary>Raised every time the value is set to 0 or less, so a listener guards itself against repeats.</summary>
    public event Action? Died;

    public event Action<int>? HealthChanged;

    public int Value
    {
        get => _health;
        set
        {
            _health = value;
            HealthChanged?.Invoke(value);
            if (!isAlive)
                Died?.Invoke();
        }
    }

    /// <summary>The share of the starting health that is left: 1 when whole.</summary>
    public float HealthPercent => (float)_health / _healthBase;

    public bool isAlive => _health > 0;

    public void Initialize(int startHealth) => _health = _healthBase = startHealth;
}
