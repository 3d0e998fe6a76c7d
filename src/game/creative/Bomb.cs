using Brenvik.Vendors;
using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Creative;

/// <summary>A bomb that damages the player's ship each time it touches it.</summary>
public sealed class Bomb : Component, IContactListener
{
    private const int PulseMilliseconds = 50;

    public int damage;

    /// <summary>Does nothing: whoever drops a bomb also moves it.</summary>
    public void Activate(Vector3 targetPosition) { }

    public void OnContact(Contact contact)
    {
        if (contact.Other.Owner.Layer == GameLayers.Enemy || contact.Other.Get<Player>() is not { } player)
            return;

        Vibration.Pulse(PulseMilliseconds);
        player.ShowExplosion(contact.Point);
        player.TakeDamage(damage);
    }
}
