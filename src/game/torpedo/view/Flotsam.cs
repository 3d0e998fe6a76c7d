using Torvenna.Core;

namespace Torvenna.Torpedo.View;

/// <summary>Lets a piece with a rigid body splash into the sea, wallow while it fills, and vanish in the deep.</summary>
public sealed class Flotsam : Component
{
    /// <summary>The height of a piece's middle at which the water takes hold of it.</summary>
    private const float WetHeight = 2.5f;
    private const float OutOfSightDepth = 22;
    private const float WaterDrag = 2.2f;
    private const float WaterAngularDrag = 0.8f;
    private const float FillSeconds = 3;
    private const float SplashSeconds = 1.5f;

    /// <summary>Rising faster than this it tears free of the water; falling faster, it splashes.</summary>
    private const float BreachSpeed = 6;

    /// <summary>Pieces of a ship look weightless under plain gravity.</summary>
    private const float ExtraWeight = 0.7f;

    private float _secondsInWater;

    protected override void OnPhysicsStep()
    {
        if (Get<RigidBody>() is not { } body)
            return;

        var position = Transform.Position;
        var isInWater = position.Y < WetHeight && body.Velocity.Y < BreachSpeed;
        if (isInWater && _secondsInWater == 0 && body.Velocity.Y < -BreachSpeed)
            ParticalePool.instance.Play(EffectNames.Splash, position with { Y = 0 }, SplashSeconds);
        _secondsInWater = isInWater ? _secondsInWater + Time.Delta : 0;

        var buoyancy = Maths.InverseLerp(FillSeconds, 0, _secondsInWater);
        body.AddForce(Physics.Gravity * body.Mass * (isInWater ? -buoyancy : ExtraWeight));
        (body.Drag, body.AngularDrag) = isInWater ? (WaterDrag, WaterAngularDrag) : (0, 0);
        if (position.Y < -OutOfSightDepth)
            Owner.SetActive(false);
    }
}
