using Torvenna.Core;

namespace Torvenna.Enemy;

/// <summary>An enemy that flies, and breaks into its pieces when it is shot down.</summary>
public abstract class EnemyAircraft : EnemyBase
{
    /// <summary>The pieces of the wreck, hidden until then.</summary>
    public required RigidBody[] _cutRigidbodies;

    public required BoxCollider[] _boxColliders;

    /// <summary>The intact model.</summary>
    public required SceneObject _view;

    protected abstract string Explosion { get; }

    public override void Deactivate()
    {
        _view.SetActive(false);
        Explode(Explosion);
        Wreck.Scatter(_boxColliders, _cutRigidbodies, Transform.Forward);
    }
}
