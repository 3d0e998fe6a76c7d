using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>
/// Sends random taps, drags, Escapes, pauses and idle spells to a running application, and counts the steps that they
/// take. Half of the taps aim at a control that is shown, so that it gets past the first screen.
/// </summary>
public sealed class Monkey(TestApp app, Chance chance)
{
    private const int LongestDragFrames = 40;
    private const float LongestDrag = 700;
    private const int LongestSpell = 120;

    public long Steps { get; private set; }

    /// <summary>Acts until that many steps have gone by, or the application has asked to quit.</summary>
    public void Run(long steps)
    {
        var until = Steps + steps;
        while (Steps < until && !app.Runtime.QuitRequested)
            Act((int)Math.Min(until - Steps, LongestSpell));
    }

    private void Act(int most)
    {
        var roll = chance.Fraction();
        if (most < 3)
            Idle(most);
        else if (roll < 0.3f && ControlPoint() is { } point)
            Tap(point);
        else if (roll < 0.5f)
            Tap(AnyPoint());
        else if (roll < 0.7f)
            Drag(most);
        else if (roll < 0.78f)
            Spend(2, () => app.Press(Key.Escape));
        else if (roll < 0.83f)
            Pause(most);
        else
            Idle(chance.Range(1, most + 1));
    }

    private Vector2? ControlPoint() =>
        app.Pressables() is { Count: > 0 } shown
            ? app.CentreOf(shown[chance.Range(0, shown.Count)].Thing)
            : null;

    private Vector2 AnyPoint() => new(chance.Range(0, Display.Size.X), chance.Range(0, Display.Size.Y));

    private void Tap(Vector2 at) => Spend(2, () => app.Tap(at));

    private void Drag(int most)
    {
        var frames = chance.Range(1, Math.Min(most - 2, LongestDragFrames) + 1);
        var by = chance.InCircle() * LongestDrag;
        Spend(frames + 2, () => app.Drag(AnyPoint(), by, frames));
    }

    /// <summary>As a player who minimises the window and comes back.</summary>
    private void Pause(int most)
    {
        app.Runtime.SetPaused(true);
        Idle(chance.Range(1, most + 1));
        app.Runtime.SetPaused(false);
    }

    private void Idle(int frames) => Spend(frames, () => app.Step(frames));

    private void Spend(int frames, Action gesture)
    {
        gesture();
        Steps += frames;
    }
}
