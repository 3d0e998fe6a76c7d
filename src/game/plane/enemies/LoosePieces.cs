namespace Torvenna.Plane.Enemy;

/// <summary>Remembers how the pieces of a wreck fit together, so that it can be broken again and again.</summary>
internal sealed class LoosePieces(IEnumerable<RigidBody> pieces)
{
    private readonly (RigidBody Body, Vector3 Position, Quaternion Rotation)[] _cutPositions =
    [
        .. pieces.Select(piece => (piece, piece.Transform.LocalPosition, piece.Transform.LocalRotation)),
    ];

    /// <summary>Stops every piece and puts it back where it belongs.</summary>
    public void Reassemble()
    {
        foreach (var (body, position, rotation) in _cutPositions)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            (body.Transform.LocalPosition, body.Transform.LocalRotation) = (position, rotation);
        }
    }
}
