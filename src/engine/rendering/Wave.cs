namespace Torvenna.Engine;

/// <summary>One train of waves in the sea's swell.</summary>
/// <param name="Heading">Where it travels, in degrees clockwise from the z axis.</param>
/// <param name="Share">Its part of the sea's wave height.</param>
public readonly record struct Wave(float Heading, float Length, float Share)
{
    // Well below the real pull, which makes a small world's waves look hurried.
    private const float Gravity = 3.5f;

    /// <summary>Radians of phase for each unit along x and z.</summary>
    public Vector2 Frequency { get; } =
        new Vector2(float.SinPi(Heading / 180), float.CosPi(Heading / 180)) * (MathF.Tau / Length);

    /// <summary>The phase at the world's origin.</summary>
    public float PhaseAt(double seconds) =>
        (float)(-Math.Sqrt(Gravity * Math.Tau / Length) * seconds % Math.Tau);
}
