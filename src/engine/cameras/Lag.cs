namespace Torvenna.Engine;

/// <summary>How a damped camera catches up. A damping is the seconds in which it closes 99 % of a gap.</summary>
internal static class Lag
{
    private const float GapLeft = 0.01f;

    /// <summary>The share of the gap that closes in that many seconds.</summary>
    public static float Closed(float damping, float seconds) =>
        damping <= 0 ? 1 : 1 - MathF.Pow(GapLeft, seconds / damping);
}
