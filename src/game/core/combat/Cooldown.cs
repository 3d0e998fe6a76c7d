namespace Torvenna.Core;

/// <summary>The wait between two shots. It runs only while it is asked, and is due at once the first time.</summary>
public struct Cooldown
{
    private float _secondsLeft;

    /// <summary>Counts this frame; when the wait is over, starts the next one and says so.</summary>
    public bool IsDue(float interval)
    {
        _secondsLeft -= Time.Delta;
        if (_secondsLeft > Time.Tolerance)
            return false;

        _secondsLeft = interval;
        return true;
    }
}
