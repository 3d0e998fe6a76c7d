namespace Torvenna.Engine;

/// <summary>Turns a <see cref="VirtualCamera"/> to look at a target, active or not.</summary>
public sealed class CameraAim : Component
{
    public required Transform Target;

    /// <summary>The point to look at, in the target's own space.</summary>
    public Vector3 Offset;

    /// <summary>The seconds that the camera takes to catch up; 0 is rigid.</summary>
    public float Damping;

    internal void Turn(float seconds)
    {
        if (!Target.IsAlive())
            return;

        var wanted = (Target.PointToWorld(Offset) - Transform.Position).Normalized;
        if (wanted != default)
            Transform.Rotation = Quaternion.Looking(
                Vector3.Lerp(Transform.Forward, wanted, Lag.Closed(Damping, seconds))
            );
    }
}
