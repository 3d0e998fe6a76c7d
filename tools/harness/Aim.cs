namespace Torvenna.Harness;

/// <summary>
/// Watches for a control, frame by frame, until it stands still within reach, as a player waits for a button to
/// load, slide in or be uncovered before pressing it.
/// </summary>
public sealed class Aim(Func<List<Pressable>> find)
{
    private Pressable? _control;
    private Vector2? _seen;

    /// <summary>
    /// At the control with exactly this text, or else this object name, once it may be used; of several, the first
    /// within reach.
    /// </summary>
    public static Aim At(string textOrName) =>
        new(() => [.. Pressable.Matching(textOrName).Where(control => control.IsUsable)]);

    /// <summary>Call once a frame: the point of the screen to press, once the control has not moved since the last call.</summary>
    public Vector2? Look()
    {
        var control = find().Find(candidate => candidate.IsWithinReach());
        control?.ScrollIntoView();
        var point = control?.OpenPoint();
        var isStill =
            control == _control
            && point is { } now
            && _seen is { } before
            && Vector2.Distance(before, now) < 1;
        (_control, _seen) = (control, point);
        return isStill ? point : null;
    }

    /// <summary>Why no point has been given.</summary>
    public string Obstacle() => find() is [var first, ..] ? first.Obstacle() : "no such control is shown";
}
