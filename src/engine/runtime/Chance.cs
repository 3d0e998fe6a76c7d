namespace Torvenna.Engine;

/// <summary>A seeded source of uniform draws.</summary>
public sealed class Chance(int seed)
{
    private static readonly PerRun<Chance> ForRules = new(() => Seeded(stream: 1));
    private static readonly PerRun<Chance> ForLooks = new(() => Seeded(stream: 2));

    private readonly Random _random = new(seed);

    /// <summary>For every draw that can change how the game goes.</summary>
    public static Chance Rules => ForRules.Value;

    /// <summary>For looks and sounds, so that they cannot disturb the rules' sequence.</summary>
    public static Chance Looks => ForLooks.Value;

    /// <summary>An identifier that no seed repeats.</summary>
    public static Guid NewId() => Guid.NewGuid();

    /// <summary>A generator of its own, seeded from this one.</summary>
    public Chance Fork() => new(_random.Next());

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Fraction() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>From <paramref name="min"/> to one below <paramref name="end"/>; an empty range gives its start.</summary>
    public int Range(int min, int end) => end > min ? _random.Next(min, end) : min;

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var ring = MathF.Sqrt(1 - height * height);
        return new(cos * ring, height, sin * ring);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Fraction());

    // Neighbouring seeds give Random nearly the same first draws, so the seed is scrambled first.
    private static Chance Seeded(uint stream)
    {
        var bits = ((ulong)stream << 32 | (uint)Runtime.Current.Settings.Seed) * 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 31) * 0xBF58476D1CE4E5B9;
        return new((int)(bits >> 33));
    }
}
