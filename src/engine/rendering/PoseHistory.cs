namespace Torvenna.Engine;

/// <summary>Where something stood after each of the last two steps, so that it can be drawn in between.</summary>
internal struct PoseHistory
{
    // A move is a jump, and is not smoothed, when it is far longer than the move before it.
    private const float JumpSlack = 1.5f;
    private const float JumpRatio = 3;

    // An axis that turned by more than 60 degrees in a step (a cut, a propeller) has no meaningful middle.
    private const float SmoothTurnCosine = 0.5f;

    private Matrix4x4 _previous;
    private Matrix4x4 _latest;
    private float _lastMove;
    private bool _hasPose;

    public void Record(in Matrix4x4 pose)
    {
        var move = _hasPose ? Vector3.Distance(pose.Translation, _latest.Translation) : 0;
        var jumped = !_hasPose || move > JumpSlack + _lastMove * JumpRatio;
        _previous = jumped ? pose : _latest;
        _latest = pose;
        _lastMove = move;
        _hasPose = true;
    }

    /// <param name="blend">0 is the step before the latest, 1 the latest.</param>
    /// <param name="transform">Stands in until a first pose is recorded.</param>
    public readonly Matrix4x4 At(float blend, Transform transform)
    {
        if (!_hasPose)
            return transform.ToWorld;
        if (_previous == _latest)
            return _latest;

        var position = Vector4.Lerp(_previous.W, _latest.W, blend);
        return
            IsSmooth(_previous.X, _latest.X)
            && IsSmooth(_previous.Y, _latest.Y)
            && IsSmooth(_previous.Z, _latest.Z)
            ? Matrix4x4.Create(
                Swing(_previous.X, _latest.X, blend),
                Swing(_previous.Y, _latest.Y, blend),
                Swing(_previous.Z, _latest.Z, blend),
                position
            )
            : Matrix4x4.Create(_latest.X, _latest.Y, _latest.Z, position);
    }

    private static bool IsSmooth(Vector4 from, Vector4 to) =>
        Vector4.Dot(from, to) > SmoothTurnCosine * from.Length() * to.Length();

    private static Vector4 Swing(Vector4 from, Vector4 to, float blend) =>
        Vector4.Normalize(Vector4.Lerp(from, to, blend)) * float.Lerp(from.Length(), to.Length(), blend);
}
