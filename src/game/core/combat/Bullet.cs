using Brenvik.Vendors;

namespace Torvenna.Core;

/// <summary>A pooled projectile that damages the first thing it strikes, or bursts after a second of flight.</summary>
public sealed class Bullet : Component, IContactListener
{
    private const float FlightSeconds = 1;
    private const float EffectSeconds = 1;

    public required RigidBody _rigidbody;
    public required Trail _trail;

    private int _ignoreLayer;
    private int _damage;
    private string _fxName = "";
    private Action<IDamageable>? _hit;
    private Sequence? _autoDeath;

    /// <summary>Raised when the bullet goes back to the pool.</summary>
    public Action<Bullet>? Pooled { get; set; }

    /// <summary>Takes a bullet from the pool and puts it at a muzzle, ready to be activated.</summary>
    public static Bullet SpawnAt(Template template, Transform muzzle) =>
        CopyPool.Spawn(template, muzzle.Position, muzzle.Rotation).Require<Bullet>();

    /// <summary>Launches it. The length of <paramref name="directionWithPower"/> is its speed.</summary>
    public void Activate(
        Vector3 directionWithPower,
        int damage,
        int ignoreLayer,
        Action<IDamageable>? hit,
        string fxName
    )
    {
        _rigidbody.IsKinematic = false;
        Transform.Rotation = Quaternion.Looking(directionWithPower);
        _trail.Clear();
        _rigidbody.Velocity = directionWithPower;
        (_ignoreLayer, _damage, _fxName, _hit) = (ignoreLayer, damage, fxName, hit);

        Tweens.KillOn(Transform);
        _autoDeath ??= NewLifetime();
        _autoDeath.Restart();
    }

    /// <summary>Shows an effect where the bullet is and gives the bullet back to the pool.</summary>
    public void Deactivate(string fxName)
    {
        ParticalePool.instance.Play(fxName, Transform.Position, EffectSeconds);
        FastDeactivate();
    }

    public void FastDeactivate()
    {
        _autoDeath?.Kill();
        CopyPool.Release(Owner);
        Pooled?.Invoke(this);
        _hit = null;
    }

    public void OnContact(Contact contact)
    {
        // Two contacts can arrive in one step; the first ends the flight.
        var other = contact.Other.Owner;
        if (
            _autoDeath is not { IsActive: true }
            || other.Layer == _ignoreLayer
            || other.Get<IDamageable>() is not { } target
        )
            return;

        _autoDeath.Kill();
        target.TakeDamage(_damage);
        _hit?.Invoke(target);
        Deactivate(_fxName);
        Vibration.Pop();
    }

    private Sequence NewLifetime() =>
        Tweens.After(FlightSeconds, () => Deactivate(EffectNames.BulletDistantHit)).TiedTo(this);
}
