using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>A shell that damages whatever its trigger passes through, and flies on.</summary>
public sealed class Bullet : Component, ITriggerListener
{
    public int _damage;

    /// <summary>An enemy's shell spares the other enemies.</summary>
    public bool isEnemy;

    public void SetDamage(int damage) => _damage = damage;

    public void OnOverlapBegin(Collider other)
    {
        if (!isEnemy || other.Owner.Layer != GameLayers.Enemy)
            other.Get<IDamageable>()?.TakeDamage(_damage);
    }
}
