/*
 * Computes each effect picture as a pure function from a point to a colour, with no image files.
 * Most shapes rest on two helpers: Inside, a plain round falloff, and Puff, a ball made lumpy by
 * the distance to scattered seeds. The seeds come from a hash of their cell and not from a random
 * generator, so the pictures come out the same on every run. Shapes fade out before the tile's
 * edge, which keeps them from showing in their neighbours on the shared sheet.
 */
namespace Torvenna.Content;

/// <summary>The effects' pictures, each as the colour at a point from (-1, -1), top left, to (1, 1).</summary>
internal static class EffectPictures
{
    private static readonly Gradient Heat = new(
        (0.05f, Color.Hex(0xd0300a)),
        (0.45f, Color.Hex(0xff9a1c)),
        (0.9f, Color.Hex(0xfff2a8))
    );

    private static readonly Gradient HotCore = new(
        (0, Color.Hex(0xff6a10, 0)),
        (0.45f, Color.Hex(0xff8a20, 0.55f)),
        (0.62f, Color.Hex(0xffc850)),
        (0.8f, Color.Hex(0xfffbe0))
    );

    public static Color Glow(Vector2 point) => White(1.25f * MathF.Pow(Inside(point), 2));

    public static Color Smoke(Vector2 point)
    {
        var thickness = Puff(point);
        // Compares the thickness with that a little up and to the left. Where it falls off that
        // way the surface faces the light and turns brighter: a difference of 0.1 lifts 0.84 to
        // 0.91.
        var towardsLight = thickness - Puff(point + new Vector2(-0.05f, -0.08f));
        var brightness = Maths.Clamp01(0.84f + towardsLight * 0.7f);
        return new(brightness, brightness, brightness, Maths.SmoothStep(0, 0.55f, thickness));
    }

    public static Color Flame(Vector2 point)
    {
        // The sines bend the grid of seeds by up to 0.3 of a cell, so the tongues curl instead of
        // looking like round cells.
        var tongues = ToNearestSeed(
            point * 3.2f + new Vector2(MathF.Sin(point.Y * 7), MathF.Sin(point.X * 7)) * 0.3f
        );
        // Thickness drives both colour and alpha. With a Puff of 0.5 and tongues of 0.4 it is 0.5
        // * 1.0 - 0.032 = 0.468: opaque, and just past the orange key.
        var thickness = Puff(point) * (1.3f - tongues * 0.75f) - tongues * 0.08f;
        return Heat.At(thickness).WithAlpha(Maths.SmoothStep(0, 0.4f, thickness));
    }

    public static Color Star(Vector2 point)
    {
        var bearing = MathF.Atan2(point.Y, point.X);
        // The cosine's absolute value peaks seven times around the circle, and the sine varies the
        // spikes' lengths. Both meet without a seam where the bearing jumps from pi to -pi.
        var spike =
            MathF.Pow(MathF.Abs(MathF.Cos(bearing * 3.5f)), 6) * (0.7f + 0.3f * MathF.Sin(bearing * 3));
        var reach = 0.36f + 0.62f * spike;
        // Falls from 1.1 at the centre to 0 at the reach, where HotCore is transparent. Reach is
        // at most 0.98, so the spikes end inside the tile.
        return HotCore.At(1.1f * (1 - MathF.Pow(point.Length() / reach, 1.6f)));
    }

    /// <summary>
    /// Brightest at 0.8 from the centre. The squared factor gives a soft inner slope down to 0.4,
    /// the other a short outer one that ends at 0.98.
    /// </summary>
    public static Color Ring(Vector2 point) =>
        White(
            MathF.Pow(Maths.InverseLerp(0.4f, 0.8f, point.Length()), 2)
                * Maths.InverseLerp(0.98f, 0.8f, point.Length())
        );

    /// <summary>A wisp of mist that breaks into drops at its edge.</summary>
    public static Color Spray(Vector2 point)
    {
        var inside = Inside(point);
        var clumps = 1 - ToNearestSeed(point * new Vector2(3.1f, 1.7f));
        // The outer limit of a drop shrinks with inside and clumps, from 0.46 when both are 0.5 to
        // 0.1 when both are 0, so the drops get smaller towards the edge.
        var drops =
            1
            - Maths.SmoothStep(
                0.05f,
                0.1f + (inside + clumps) * 0.36f,
                ToNearestSeed(point * new Vector2(9, 6))
            );
        return White(
            drops * Maths.SmoothStep(0, 0.4f, inside) * 0.6f
                + Maths.SmoothStep(0.1f, 0.9f, Puff(point)) * (0.4f + 0.5f * clumps)
        );
    }

    public static Color Shard(Vector2 point)
    {
        // The larger of two slanted distances bounds a skewed four-sided splinter.
        var outside = MathF.Max(
            MathF.Abs(point.X + point.Y * 0.35f) * 1.7f,
            MathF.Abs(point.Y - point.X * 0.5f) * 1.2f
        );
        return White(Maths.InverseLerp(0.9f, 0.82f, outside));
    }

    /// <summary>
    /// A streak along y: the first factor narrows it across x, and the root keeps it bright for
    /// most of its length before it closes at the ends.
    /// </summary>
    public static Color Tracer(Vector2 point) =>
        HotCore.At(
            (1 - MathF.Abs(point.X) * 1.05f) * MathF.Sqrt(Maths.Clamp01(1 - point.Y * point.Y * 1.05f))
        );

    private static Color White(float alpha) => Color.White.WithAlpha(Maths.Clamp01(alpha));

    private static float Inside(Vector2 point) => Maths.Clamp01(1 - point.Length() * 1.03f);

    /// <summary>The thickness of a lumpy ball.</summary>
    private static float Puff(Vector2 point)
    {
        var (large, small) = (ToNearestSeed(point * 2), ToNearestSeed(point * 4.5f));
        // At a distance of 0.5, with 0.4 to the large seed and 0.3 to the small, this is 1 - 0.275
        // - 0.067 - 0.018 = 0.64. It goes below 0 near the rim, so callers must clamp or smooth
        // it.
        return 1 - point.LengthSquared() * 1.1f - large * large * 0.42f - small * small * 0.2f;
    }

    /// <summary>The distance to the nearest of a set of scattered points, one in each unit square.</summary>
    private static float ToNearestSeed(Vector2 point)
    {
        // Floor and not a bare cast, which would round negative coordinates towards 0 and make the
        // cells around the origin uneven. The search starts one cell back and covers three by
        // three.
        var (left, top) = ((int)MathF.Floor(point.X) - 1, (int)MathF.Floor(point.Y) - 1);
        var nearest = float.MaxValue;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (left + i % 3, top + i / 3);
            // These products overflow on purpose of the hash and must wrap, so this needs
            // unchecked arithmetic.
            var bits = (uint)(x * 374761393 + y * 668265263 + 1013904223);
            bits = (bits ^ bits >> 13) * 1274126177;
            // Two separate bytes of the hash give the offsets. Dividing by 256 keeps them below 1,
            // so each seed stays in its own cell.
            var seed = new Vector2(x + (bits >> 24) / 256f, y + (bits >> 16 & 255) / 256f);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, seed));
        }
        return MathF.Sqrt(nearest);
    }
}
