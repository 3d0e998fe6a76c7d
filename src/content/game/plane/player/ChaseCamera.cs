namespace Torvenna.Content;

/// <summary>Trails the plane at the offset that it starts with, and leans a little into the plane's bank.</summary>
internal sealed class ChaseCamera : Component
{
    /// <summary>Loose enough for the plane to swing out across the picture, tight enough to keep its wings inside.</summary>
    private const float CatchUpPerSecond = 13;

    private const float LeanShare = 0.14f;
    private const float LeanPerSecond = 3;

    public required Transform Target;

    private Vector3 _offset;
    private float _lean;

    protected override void OnCreate() => _offset = Transform.Position - Target.Position;

    protected override void OnLateFrame()
    {
        _lean = float.Lerp(
            _lean,
            Maths.DeltaAngle(0, Target.EulerAngles.Z) * LeanShare,
            LeanPerSecond * Time.Delta
        );
        Transform.Position = Vector3.Lerp(
            Transform.Position,
            Target.Position + _offset,
            CatchUpPerSecond * Time.Delta
        );
        Transform.EulerAngles = new(0, 0, _lean);
    }
}
