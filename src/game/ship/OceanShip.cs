using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>The water under a ship level: whatever falls onto it sinks.</summary>
public sealed class OceanShip : Component, IContactListener
{
    private const float SinkDepth = 20;
    private const float SinkSeconds = 15;

    /// <summary>Raised with the place where something went under, for its splash.</summary>
    public event Action<Vector3>? Swallowed;

    public void OnContact(Contact contact)
    {
        if (contact.Other.Body is not { } body || body.Owner.Layer == GameLayers.Player)
            return;

        body.IsKinematic = true;
        body.Transform.MoveTo(body.Transform.Position + Vector3.Down * SinkDepth, SinkSeconds)
            .Eased(Ease.Linear);
        Swallowed?.Invoke(contact.Point);
    }
}
