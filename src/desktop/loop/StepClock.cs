namespace Torvenna.Desktop;

/// <summary>Turns real time into a whole number of fixed steps, and a remainder to draw between them.</summary>
public sealed class StepClock
{
    /// <summary>A slower machine gets a slower game, rather than ever more steps to catch up on.</summary>
    public const int MostStepsAPicture = 5;

    // Starting half way keeps the jitter of a 60 Hz display from giving no step, then two.
    private double _owed = 0.5;

    /// <summary>How far real time has run past the last step, as a share of one step.</summary>
    public float Blend => (float)_owed;

    /// <summary>The steps that have come due now that <paramref name="elapsed"/> has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _owed += elapsed.TotalSeconds * Time.FramesPerSecond;
        var due = Math.Floor(_owed);
        _owed -= due;
        return (int)Math.Min(due, MostStepsAPicture);
    }
}
