namespace Torvenna.Engine;

/// <summary>Keeps a <see cref="VirtualCamera"/> at an offset from a target, active or not.</summary>
public sealed class CameraFollow : Component
{
    public required Transform Target;
    public Vector3 Offset;

    /// <summary>The offset turns with the target's heading, though never with its tilt or roll.</summary>
    public bool TurnsWithTarget = true;

    /// <summary>For each axis of the offset, the seconds that the camera takes to catch up; 0 is rigid.</summary>
    public Vector3 Damping;

    internal void Move(float seconds)
    {
        if (!Target.IsAlive())
            return;

        var heading = Quaternion.Euler(0, TurnsWithTarget ? Target.EulerAngles.Y : 0, 0);
        var gap = Quaternion.Conjugate(heading) * (Target.Position - Transform.Position) + Offset;
        var closed = new Vector3(
            Lag.Closed(Damping.X, seconds),
            Lag.Closed(Damping.Y, seconds),
            Lag.Closed(Damping.Z, seconds)
        );
        Transform.Position += heading * (gap * closed);
    }
}
