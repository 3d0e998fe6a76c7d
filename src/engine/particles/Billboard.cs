namespace Torvenna.Engine;

/// <summary>Turns a particle into a picture that faces the camera.</summary>
internal static class Billboard
{
    public static void Add(
        Geometry<GlowVertex> pictures,
        in CameraView view,
        in Particle particle,
        float age,
        in Matrix4x4 toWorld
    )
    {
        // The moment drawn lags the latest step, in which it may only just have been born.
        age = MathF.Max(age, 0);
        var emitter = particle.Emitter;
        var life = age / particle.Seconds;
        var (position, velocity) = particle.After(age);
        var centre = Vector3.Transform(position, toWorld);
        var radius =
            particle.Size * particle.Scale * toWorld.Y.Length() * (emitter.Growth?.At(life) ?? 1) / 2;
        var streak = Vector3.TransformNormal(velocity, toWorld) * (emitter.Stretch / 2);
        if (!view.Sees(new(centre, new((radius + streak.Length()) * 3))))
            return;

        var onScreen = new Vector2(Vector3.Dot(streak, view.Right), Vector3.Dot(streak, view.Up));
        var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * age) * Maths.DegreesToRadians);
        var heading = onScreen.Normalized == Vector2.Zero ? new(sin, cos) : onScreen.Normalized;
        var up = (view.Right * heading.X + view.Up * heading.Y) * (radius + onScreen.Length());
        var right =
            (view.Right * heading.Y - view.Up * heading.X)
            * radius
            * MathF.Cos(particle.Flutter * age * MathF.Tau);

        var color = GlowVertex.Premultiply(emitter.Colors.At(life) * particle.Tint, emitter.Glow);
        var (min, max) = (emitter.Tile.Min, emitter.Tile.Max);
        pictures.Add(new(centre - right + up, min, color));
        pictures.Add(new(centre + right + up, new(max.X, min.Y), color));
        pictures.Add(new(centre - right - up, new(min.X, max.Y), color));
        pictures.Add(new(centre + right - up, max, color));
        pictures.Stitch(rows: 2, rowLength: 2);
    }
}
