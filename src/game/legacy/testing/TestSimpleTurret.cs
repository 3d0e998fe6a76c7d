/*
 * Sets a SimpleTurret on its own transform at the start, and only logs the damage and contacts
 * that come back, keeping no health.
 */
using Brenvik.Vendors;
using Torvenna.Core;

namespace Torvenna.Testing;

/// <summary>A target for an automatic turret, which tells what strikes it.</summary>
public sealed class TestSimpleTurret : Component, IDamageable, IContactListener
{
    private const int PooledShots = 30;

    public required SimpleTurret _st;
    public required Template _projectile;

    public void TakeDamage(int value) => Log.Info($"TestSimpleTurret: damage {value}");

    public void OnContact(Contact contact) =>
        Log.Info($"TestSimpleTurret: touched by {contact.Other.Owner.Name}");

    /// <summary>
    /// A lasting touch goes through the same log as a new one, so it can fill many lines.
    /// </summary>
    public void OnContactHeld(Contact contact) => OnContact(contact);

    protected override void OnStart()
    {
        CopyPool.Warm(_projectile, PooledShots);
        _st.Initialize(Transform, intervalPerShoot: 1, damage: 0);
        _st.Activate();
    }
}
