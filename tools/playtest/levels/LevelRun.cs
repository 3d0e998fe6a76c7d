using Torvenna.Core;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>Plays the level that stands at its gate, one frame at a time, until its result panel shows.</summary>
public sealed class LevelRun
{
    private const double TimeLimitSeconds = 180;

    private readonly TestApp _app;
    private readonly UIResultPanel _panel = Scenes.Find<UIResultPanel>()!;
    private readonly Hand _hand;
    private readonly IPilot? _pilot;
    private readonly Action _step;
    private int _framesSinceTap;

    /// <param name="app">At a level's gate, which this taps.</param>
    /// <param name="idle">Opens the gate and does nothing more.</param>
    /// <param name="step">Runs one step of the application; left out, it is the application's own.</param>
    /// <param name="pilot">Plays instead of the level's scripted player.</param>
    public LevelRun(TestApp app, bool idle = false, Action? step = null, IPilot? pilot = null)
    {
        _app = app;
        _step = step ?? (() => app.Step());
        _hand = new(app.Runtime.Input, Display.Centre);
        _pilot = idle ? null : pilot ?? Pilots.For(app.Levels.CurrentLevel);
        app.Tap(_hand.Position);
    }

    /// <summary>Null while the level goes on.</summary>
    public LevelOutcome? Outcome { get; private set; }

    /// <summary>
    /// From the tap on the gate to now; once there is a result, to the end of the fight. Counted in frames, so that a run
    /// that started a few frames later, after a slower load, still gives the same figure.
    /// </summary>
    public double Seconds =>
        (double)_framesSinceTap / Time.FramesPerSecond
        - (Outcome is LevelOutcome.Won or LevelOutcome.Lost ? _panel._durationFromShowPanel : 0);

    public void Step()
    {
        _pilot?.Act(_hand);
        _step();
        _framesSinceTap++;
        Outcome =
            _panel._winPanel.IsActive ? LevelOutcome.Won
            : _panel._losePanel.IsActive ? LevelOutcome.Lost
            : Seconds >= TimeLimitSeconds ? LevelOutcome.Timeout
            : null;
        if (Outcome is not null)
            _hand.Lift();
    }

    public LevelOutcome PlayToEnd()
    {
        while (Outcome is null)
            Step();
        return Outcome.Value;
    }
}
