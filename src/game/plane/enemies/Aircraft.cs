using Torvenna.Core;
using Torvenna.Plane.Core;
using Torvenna.Plane.Data;

namespace Torvenna.Plane.Enemy;

/// <summary>An aircraft that comes head-on and fires straight ahead all the way.</summary>
public sealed class Aircraft : EnemyBase
{
    private const float ApproachSeconds = 24;
    private const float ProjectileSeconds = 4;
    private const float Altitude = 60;
    private const float BlastLift = 5;

    /// <summary>The pieces of the wreck, hidden until then.</summary>
    public required RigidBody[] _cutRigidbodies;

    public required Transform[] _projectileSpawner;
    public required Template _projectile;
    public float _speedProjectile;
    public float _intervalPerShoot;

    private Bounds _bounds;
    private LoosePieces _pieces = null!;
    private Cooldown _cooldown;

    /// <summary>Raised at every volley, for its flash and its sound.</summary>
    public event Action? Fired;

    public override void Initialize(EnemyData enemy)
    {
        _bounds = new(Vector3.Up * Altitude, ((PlaneData)enemy).rectSize.WithZ());
        _pieces = new(_cutRigidbodies);
        Shells.Warm(_projectile, _projectileSpawner.Length, _intervalPerShoot, ProjectileSeconds);
    }

    public override Vector3 CalculateStartPostion() => RandomPointInBounds(_bounds);

    public override void Activate()
    {
        _pieces.Reassemble();
        foreach (var piece in _cutRigidbodies)
            piece.Owner.SetActive(false);
        Approach(ApproachSeconds, whenPassed: ComeRound);
    }

    public override void Deactivate()
    {
        GoDown();
        Wreck.Scatter([_hitbox], _cutRigidbodies, Transform.Forward);
        Explode(EffectNames.Mine, Transform.Position + Vector3.Up * BlastLift, toZ: 0);
    }

    protected override void OnFrame()
    {
        if (!Enable || !_cooldown.IsDue(_intervalPerShoot))
            return;

        Shells.FireVolley(_projectile, _projectileSpawner, _speedProjectile, ProjectileSeconds);
        Fired?.Invoke();
    }

    // Hiding it for a moment ends its smoke and its trails, which would stretch across the sky.
    private void ComeRound()
    {
        Owner.SetActive(false);
        Activate();
    }
}
