namespace Torvenna.Engine;

/// <summary>Rotations in degrees. Euler angles apply roll (z), then tilt (x), then heading (y).</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(new Vector3(x, y, z));

        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = degrees * Maths.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose forward is <paramref name="forward"/>; none for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(z, MathF.Abs(z.Z) < 0.9f ? Vector3.Forward * z.Y : Vector3.Up).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Up;

            var y = Vector3.Cross(z, x);
            var axes = Matrix4x4.Create(
                new Vector4(x, 0),
                new Vector4(y, 0),
                new Vector4(z, 0),
                Vector4.UnitW
            );
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The smallest turn between two rotations, from 0 to 180 degrees.</summary>
        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Maths.RadiansToDegrees;

        /// <summary>Turns a rotation towards another by at most so many degrees.</summary>
        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var gap && gap > maxDegrees
                ? Quaternion.Slerp(from, to, maxDegrees / gap)
                : to;

        /// <summary>Tilt, heading and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = float.Hypot(m.M31, m.M33);
                var tilt = MathF.Atan2(-m.M32, level);

                // Straight up or down, heading and roll turn about the same axis: call it all heading.
                return level < 1e-4f
                    ? new(Wrapped(tilt), Wrapped(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new(
                        Wrapped(tilt),
                        Wrapped(MathF.Atan2(m.M31, m.M33)),
                        Wrapped(MathF.Atan2(m.M12, m.M22))
                    );
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // Rounding noise just below zero must not come out as 360.
    private static float Wrapped(float radians) =>
        radians < -1e-6f
            ? radians * Maths.RadiansToDegrees + 360
            : MathF.Max(radians, 0) * Maths.RadiansToDegrees;
}
