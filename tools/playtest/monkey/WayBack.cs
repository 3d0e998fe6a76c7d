using Torvenna.Core;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>What a player does to get back to a level after wandering: goes on from a result, opens the gate, or goes back.</summary>
public static class WayBack
{
    private const double PatienceSeconds = 60;
    private static readonly string[] OnFromResult = ["NEXT", "RESTART"];

    /// <summary>False if no level is in play within a minute of game time.</summary>
    public static bool ToALevel(TestApp app)
    {
        app.PointerUp();
        for (
            var frames = 0.0;
            frames < PatienceSeconds * Time.FramesPerSecond;
            frames += Time.FramesPerSecond / 2
        )
        {
            if (app.Runtime.QuitRequested)
                app.Restart();
            else if (IsPlaying(app))
                return true;
            else if (app.AsksForConsent)
                app.Click("Accept");
            else if (app.IsAtGate)
                app.Tap(Display.Centre);
            else if (app.Pressables().Find(control => OnFromResult.Contains(control.Name)) is { } onwards)
                app.TryClick(onwards);
            else
                app.Press(Key.Escape);
            app.RunFor(0.5);
        }
        return false;
    }

    /// <summary>A level runs, with nothing in front of it and time going on.</summary>
    private static bool IsPlaying(TestApp app) =>
        Scenes.Find<MechanicController>().IsAlive()
        && !app.IsAtGate
        && Scenes.Find<UIResultPanel>() is { _winPanel.IsActive: false, _losePanel.IsActive: false }
        && ModalPanel.Top is null
        && !app.Runtime.IsPaused
        && Time.Scale > 0;
}
