namespace Torvenna.Engine.UI;

/// <summary>A colour on its way to another, read off the clock so that nothing has to step it.</summary>
internal readonly record struct TintFade(Color From, Color To, double Start, float Seconds, bool Unscaled)
{
    public Color Current =>
        Seconds <= 0 ? To : Color.Lerp(From, To, (float)(Now(Unscaled) - Start) / Seconds);

    public static double Now(bool unscaled) => unscaled ? Time.Real : Time.Game;
}
