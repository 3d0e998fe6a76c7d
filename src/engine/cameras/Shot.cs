namespace Torvenna.Engine;

/// <summary>Where a camera stands and how much it sees.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Blend(Shot from, Shot to, float t)
    {
        // Blending the roll by itself keeps the horizon level between two level shots.
        var forward = Quaternion.Slerp(from.Rotation, to.Rotation, t) * Vector3.Forward;
        var (fromRoll, toRoll) = (from.Rotation.EulerAngles.Z, to.Rotation.EulerAngles.Z);
        var roll = fromRoll + Maths.DeltaAngle(fromRoll, toRoll) * t;
        return new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Looking(forward) * Quaternion.Euler(0, 0, roll),
            float.Lerp(from.FieldOfView, to.FieldOfView, t)
        );
    }
}
