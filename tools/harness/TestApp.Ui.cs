namespace Torvenna.Harness;

public sealed partial class TestApp
{
    /// <summary>How long a click waits for its control to load, slide in or be uncovered.</summary>
    private const int FramesOfPatience = 90;

    /// <inheritdoc cref="OnScreen.Texts"/>
    public List<string> Texts() => OnScreen.Texts();

    /// <inheritdoc cref="OnScreen.Shows"/>
    public bool Shows(string text) => OnScreen.Shows(text);

    /// <summary>The controls that a player could press now, if need be after scrolling to them.</summary>
    public List<Pressable> Pressables() =>
        [.. Pressable.All().Where(control => control.IsUsable && control.IsWithinReach())];

    /// <summary>
    /// Taps the control with exactly this text, or else this object name; of several, the first within reach. A
    /// disabled one is tapped too, so that a test can see it do nothing.
    /// </summary>
    public void Click(string textOrName) => Click(textOrName, () => Pressable.Matching(textOrName));

    public void Click(Pressable control) => Click(control.Thing);

    /// <summary>Taps the control on this object, or the one that it is part of.</summary>
    public void Click(Node part) =>
        Click($"{part}", () => Pressable.Holding(part) is { } control ? [control] : []);

    /// <summary>For a caller who presses whatever there is: false if the control has gone or been covered since.</summary>
    public bool TryClick(Pressable control) => TryClick(() => [control]);

    /// <summary>Where the middle of a UI object is on the screen.</summary>
    public Vector2 CentreOf(Node thing)
    {
        Layouts.Settle();
        return Canvas.LocalToScreen(thing.Transform, thing.RectTransform.Rect.Centre);
    }

    /// <summary>Types on the keyboard, in one frame.</summary>
    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    private void Click(string wanted, Func<List<Pressable>> find)
    {
        if (TryClick(find))
            return;

        throw new InvalidOperationException(
            $"Cannot click '{wanted}': {new Aim(find, scrolls: true).Obstacle()}. Pressable now: {string.Join(", ", Pressables())}."
        );
    }

    private bool TryClick(Func<List<Pressable>> find)
    {
        // Lets what has only just been made run its start hooks, where most buttons are wired.
        Step();
        var aim = new Aim(find, scrolls: true);
        for (var frame = 0; frame <= FramesOfPatience; frame++)
        {
            if (aim.Look() is { } point)
            {
                Tap(point);
                return true;
            }
            Step();
        }
        return false;
    }
}
