using Torvenna.Plane.Core;

namespace Torvenna.Content;

/// <summary>Makes a spectacle of an enemy's death: a blast that flings its pieces apart, which are gone when it returns.</summary>
internal sealed class BreakUp : Component
{
    private const float DwindleSeconds = 0.45f;

    public required EnemyBase Enemy;
    public required RigidBody[] Pieces;
    public required Particles Blast;

    /// <summary>The speed at which a piece leaves the middle.</summary>
    public float Outwards;

    /// <summary>The velocity that all pieces gain.</summary>
    public Vector3 Drift;

    /// <summary>Radians a second at most.</summary>
    public float Tumble;

    private bool _isBroken;

    protected override void OnCreate() => Enemy.HealthChanged += _ => Follow();

    private void Follow()
    {
        if (_isBroken != Enemy.Enable)
            return;

        _isBroken = !Enemy.Enable;
        if (_isBroken)
            Fling();
        else
            Restore();
    }

    private void Fling()
    {
        Blast.Play();
        foreach (var piece in Pieces)
        {
            var way =
                (piece.Transform.Position - Transform.Position).Normalized + Chance.Looks.InSphere() / 2;
            piece.Velocity += way * Outwards + Drift;
            piece.AngularVelocity += Chance.Looks.OnSphere() * Tumble;
        }

        Tweens
            .Number(1, 0.01f, DwindleSeconds, Resize)
            .Delayed(EnemyBase.WreckSeconds - DwindleSeconds - 2 * Time.RealDelta)
            .Eased(Ease.InQuad)
            .TiedTo(this);
    }

    private void Restore() => Resize(1);

    private void Resize(float scale)
    {
        foreach (var piece in Pieces)
            piece.Transform.LocalScale = new(scale);
    }
}
