using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Content;

/// <summary>Bursts a piece of wreck that lands on the player's ship, where it would lie in front of the gun.</summary>
internal sealed class ShattersOnDeck : Component, IContactListener
{
    public void OnContact(Contact contact)
    {
        if (contact.Other.Get<Player>() is null)
            return;

        ParticalePool.instance.Play(EffectNames.BulletHit, contact.Point, seconds: 1);
        Owner.SetActive(false);
    }
}
