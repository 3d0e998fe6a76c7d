namespace Torvenna.Core;

/// <summary>Anything that a shot can hurt.</summary>
public interface IDamageable
{
    void TakeDamage(int value);
}
