/*
 * Draws a particle's random traits once, at birth, and from then on works out its position and
 * velocity for a given age by formula. Particles stores what Born returns, and Billboard calls
 * After at each draw, which solves the flight in still air and then adds the wind.
 */
namespace Torvenna.Engine;

/// <summary>A particle as it was born. Where it is later follows from its age, so nothing moves it step by step.</summary>
internal readonly record struct Particle(
    Emitter Emitter,
    double BornAt,
    float Seconds,
    Vector3 Origin,
    Vector3 Velocity
)
{
    /// <summary>
    /// The length of the pose's Y axis at birth, so uneven scaling counts by that axis alone; it
    /// multiplies the pull as well as the drawn size.
    /// </summary>
    public float Scale { get; init; }
    public float Size { get; init; }
    public float Angle { get; init; }
    public float Spin { get; init; }
    public float Flutter { get; init; }
    public Color Tint { get; init; }
    public Vector3 Wind { get; init; }

    public double DiesAt => BornAt + Seconds;

    /// <param name="pose">Takes the emitter's space to the one in which the particle lives.</param>
    public static Particle Born(Emitter emitter, double at, in Matrix4x4 pose, Vector3 wind)
    {
        var chance = Chance.Looks;
        var origin = emitter.Offset + chance.InSphere() * emitter.Scatter;
        var velocity = WithinCone(emitter.Direction, emitter.Spread, chance) * emitter.Speed.Draw(chance);
        var seconds = emitter.Seconds.Draw(chance);
        return new(
            emitter,
            at,
            seconds,
            Vector3.Transform(origin, pose),
            Vector3.TransformNormal(velocity, pose)
        )
        {
            Wind = wind,
            Scale = pose.Y.Length(),
            Size = emitter.Size.Draw(chance),
            Angle = emitter.Angle.Draw(chance),
            Spin = emitter.Spin.Draw(chance),
            Flutter = emitter.Flutter.Draw(chance),
            Tint = emitter.Tints[chance.Range(0, emitter.Tints.Count)],
        };
    }

    public (Vector3 Position, Vector3 Velocity) After(float age)
    {
        var (position, velocity) = InStillAir(age);
        return (position + Wind * age, velocity + Wind);
    }

    private (Vector3 Position, Vector3 Velocity) InStillAir(float age)
    {
        var (pull, drag) = (Emitter.Pull * Scale, Emitter.Drag);
        // Without drag the division by it below would break down, so this is plain constant
        // acceleration.
        if (drag <= 0)
            return (Origin + (Velocity + pull * (age / 2)) * age, Velocity + pull * age);

        // The speed at which drag cancels pull: a pull of -10 with a drag of 2 tends to -5, and
        // from rest reaches about -3.2 after half a second.
        var terminal = pull / drag;
        var kept = MathF.Exp(-drag * age);
        return (
            Origin + terminal * age + (Velocity - terminal) * ((1 - kept) / drag),
            terminal + (Velocity - terminal) * kept
        );
    }

    private static Vector3 WithinCone(Vector3 axis, float halfAngle, Chance chance)
    {
        // Drawing the cosine, not the angle, keeps directions from crowding around the axis; a
        // half-angle of 60 gives 0.5 to 1.
        var along = chance.Range(MathF.Cos(halfAngle * Maths.DegreesToRadians), 1);
        var across = chance.InCircle().Normalized * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Quaternion.Looking(axis) * across.WithZ(along);
    }
}
