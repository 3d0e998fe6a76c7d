using System.Globalization;
using System.Text.Json;
using Torvenna.Playtest;

namespace Torvenna.Tests.App;

/// <summary>
/// The game as the playtest tool plays it, in a process and a real window of its own, worked only by clicks and keys
/// sent to the window. The program says where a control is and what state it is in; the scripted player fights the
/// levels once a click has opened their gate.
/// </summary>
internal sealed class PlayedGame : IDisposable
{
    private readonly RunningProgram _program;
    private readonly ProgramWindow _window;
    private int _answered;

    public PlayedGame(VirtualScreen screen, string dataParent, string size)
    {
        _program = new(
            RunningProgram.Playtest,
            ["play", "--data-dir", dataParent, "--size", size, "--seed", "1", "--verbose"],
            ("DISPLAY", screen.Display)
        );
        try
        {
            _window = new(screen, _program);
        }
        catch
        {
            _program.Dispose();
            throw;
        }
    }

    public IEnumerable<string> Complaints => _program.Complaints;

    /// <summary>Clicks the control with this text or name, once it stands still and may be used.</summary>
    public void Click(string textOrName)
    {
        var answer = Ask($"where {textOrName}");
        if (answer.Split(' ') is [var x, var y])
            _window.Click(
                int.Parse(x, CultureInfo.InvariantCulture),
                int.Parse(y, CultureInfo.InvariantCulture)
            );
        else
            _program.Fail($"There was nothing to click for '{textOrName}': {answer}");
    }

    public void Press(string key) => _window.Press(key);

    public bool Shows(string text) => Ask($"shows {text}") == "yes";

    public PlayState State() => JsonSerializer.Deserialize<PlayState>(Ask("state"))!;

    /// <summary>Waits until the game's state is as wanted, and gives that state.</summary>
    /// <param name="within">Left out, as long as the program is given for anything.</param>
    public PlayState Await(Func<PlayState, bool> condition, string what, TimeSpan? within = null)
    {
        PlayState? state = null;
        _program.Await(() => condition(state = State()), what, within);
        return state!;
    }

    /// <summary>Waits until a text is shown, or has gone.</summary>
    public void AwaitText(string text, bool shown = true) =>
        _program.Await(() => Shows(text) == shown, shown ? $"show '{text}'" : $"stop showing '{text}'");

    /// <summary>Closes the window, as its close button does, and gives the exit code.</summary>
    public int Close()
    {
        _window.PressCloseButton();
        return _program.AwaitExit();
    }

    public void Dispose() => _program.Dispose();

    private IEnumerable<string> Answers =>
        _program.Output.Where(line => line.StartsWith(PlayCommand.AnswerMark, StringComparison.Ordinal));

    /// <summary>Asks the program, and gives its answer without the mark.</summary>
    private string Ask(string question)
    {
        _program.Tell(question);
        string? answer = null;
        _program.Await(
            () => (answer = Answers.ElementAtOrDefault(_answered)) is not null,
            $"answer '{question}'"
        );
        _answered++;
        return answer![PlayCommand.AnswerMark.Length..];
    }
}
