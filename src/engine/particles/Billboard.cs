namespace Torvenna.Engine;

/// <summary>Turns a particle into a picture that faces the camera.</summary>
internal static class Billboard
{
    // Radius over distance. The smallest is about a pixel, so that a far spark does not flicker; one that nears the
    // largest fades away, as it would blind the player and cost a screenful of blending.
    private const float SmallestLook = 0.0013f;
    private const float LargestLook = 0.9f;

    public static void Add(
        Geometry<GlowVertex> pictures,
        DrawList list,
        in Particle particle,
        float age,
        in Matrix4x4 toWorld
    )
    {
        // The moment drawn lags the latest step, in which it may only just have been born.
        age = MathF.Max(age, 0);
        var (emitter, view) = (particle.Emitter, list.View);
        var life = age / particle.Seconds;
        var (position, velocity) = particle.After(age);
        var centre = Vector3.Transform(position, toWorld);
        var radius =
            particle.Size * particle.Scale * toWorld.Y.Length() * (emitter.Growth?.At(life) ?? 1) / 2;
        var streak = Vector3.TransformNormal(velocity, toWorld) * (emitter.Stretch / 2);
        if (!view.Sees(new(centre, new((radius + streak.Length()) * 3))))
            return;

        var color = emitter.Colors.At(life) * particle.Tint;
        if (emitter.IsLit)
            color *= (list.Sky ?? Sky.Daylight).LightOnMist;
        if (!view.IsOrthographic)
        {
            var range = Vector3.Distance(view.Eye, centre);

            // What flies at the eye streaks outwards from the point that it came from.
            streak -=
                (centre - view.Eye)
                * (Vector3.Dot(streak, view.Forward) / MathF.Max(view.DepthOf(centre), range / 2));
            color.A *= Maths.InverseLerp(LargestLook, LargestLook / 2, radius / range);

            // Brought nearer and made smaller to match, it looks the same but cuts less into whatever it stands on.
            var nearer = 1 - MathF.Min(0.3f, radius * 0.7f / range);
            centre = Vector3.Lerp(view.Eye, centre, nearer);
            radius = MathF.Max(radius, range * SmallestLook) * nearer;
        }
        if (!(color.A > 0))
            return;

        var onScreen = new Vector2(Vector3.Dot(streak, view.Right), Vector3.Dot(streak, view.Up));
        var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * age) * Maths.DegreesToRadians);
        var heading = onScreen.Normalized == Vector2.Zero ? new(sin, cos) : onScreen.Normalized;
        var up = (view.Right * heading.X + view.Up * heading.Y) * (radius + onScreen.Length());
        var right =
            (view.Right * heading.Y - view.Up * heading.X)
            * radius
            * MathF.Cos(particle.Flutter * age * MathF.Tau);

        var packed = GlowVertex.Premultiply(color, emitter.Glow);
        var (min, max) = (emitter.Tile.Min, emitter.Tile.Max);
        pictures.Add(new(centre - right + up, min, packed));
        pictures.Add(new(centre + right + up, new(max.X, min.Y), packed));
        pictures.Add(new(centre - right - up, new(min.X, max.Y), packed));
        pictures.Add(new(centre + right - up, max, packed));
        pictures.Stitch(rows: 2, rowLength: 2);
    }
}
