using Torvenna.Core;

namespace Torvenna.Creative;

/// <summary>Water that lets falling debris sink slowly below its surface, along its line of fall.</summary>
public sealed class Ocean : Component, ITriggerListener
{
    private const float RisingSpeed = 0.1f;
    private const float SettleSeconds = 0.3f;
    private const float SinkSeconds = 12;
    private const float SinkDepth = 2;

    /// <summary>What falls on this layer, the player's, stays afloat.</summary>
    public int mask = GameLayers.Player;

    protected override void OnStart() => mask = Layers.Named("Player");

    public void OnOverlapBegin(Collider other)
    {
        // Only a body can fall; a collider without one is the scenery.
        if (other.Owner.Layer == mask || other.Body is not { } body)
            return;

        var velocity = body.Velocity;
        if (velocity.Y > RisingSpeed)
            return;

        var bottom = other.Transform.Position + velocity + Vector3.Down * SinkDepth;
        Tweens
            .Sequence()
            .Wait(SettleSeconds)
            .Then(() =>
            {
                body.IsKinematic = true;
                body.IsRotationFrozen = true;
            })
            .Then(body.Transform.MoveTo(bottom, SinkSeconds).Eased(Ease.OutCirc))
            .TiedTo(body);
    }
}
