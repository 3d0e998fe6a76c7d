namespace Torvenna.Harness;

/// <summary>
/// Watches for a control, frame by frame, until it stands still within reach, as a player waits for a button to
/// load, slide in or be uncovered before pressing it.
/// </summary>
/// <param name="scrolls">Scrolls a control into view, as a test on the engine's input may; else only what is shown counts.</param>
public sealed class Aim(Func<List<Pressable>> find, bool scrolls)
{
    private Pressable? _control;
    private Vector2? _seen;

    /// <summary>
    /// At the control with exactly this text, or else this object name, once it may be used; of several, the first
    /// that is shown. It scrolls nothing, for a press from outside the game, which reaches only what is shown.
    /// </summary>
    public static Aim At(string textOrName) =>
        new(() => [.. Pressable.Matching(textOrName).Where(control => control.IsUsable)], scrolls: false);

    /// <summary>Call once a frame: the point of the screen to press, once the control has not moved since the last call.</summary>
    public Vector2? Look()
    {
        var control = find()
            .Find(candidate => scrolls ? candidate.IsWithinReach() : candidate.OpenPoint() is not null);
        if (scrolls)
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
