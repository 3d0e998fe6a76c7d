namespace Torvenna.Engine;

/// <summary>Directions and measures of a left-handed world: x right, y up, z forward.</summary>
public static class VectorMaths
{
    private const float NoLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The direction at length 1, or zero when there is none.</summary>
        public Vector3 Normalized => vector.Length() is var length and > NoLength ? vector / length : default;

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep
                ? target
                : current + (target - current).Normalized * maxStep;

        /// <summary>Turns a vector towards a direction by at most an angle, keeping its length.</summary>
        public static Vector3 TurnTowards(Vector3 current, Vector3 direction, float maxRadians)
        {
            var axis = Vector3.Cross(current.Normalized, direction.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Quaternion.Looking(current) * Vector3.Up;
            var degrees = MathF.Min(Vector3.Angle(current, direction), maxRadians * Maths.RadiansToDegrees);
            return Quaternion.AngleAxis(degrees, axis) * current;
        }

        /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero when there is none.</summary>
        public Vector2 Normalized => vector.Length() is var length and > NoLength ? vector / length : default;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
