using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Torvenna.Desktop;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>
/// Answers questions about the screen, a line each on standard input, with a line each on standard output, so that a
/// test which drives the window from outside knows where to click and what came of it. They are answered between
/// steps, on the game's thread, in the order asked:
/// <c>where TEXT</c> gives the pixel of the window, from its top left, at which the control with that text or name is
/// pressed, once it stands still within reach; <c>shows TEXT</c> gives yes or no; <c>state</c> gives a
/// <see cref="PlayState"/> as JSON.
/// </summary>
internal sealed class Questions(GameWindow window, FightingHand hand)
{
    /// <summary>How long a control may take to appear and settle, in frames of the game.</summary>
    private const int FramesOfPatience = 20 * Time.FramesPerSecond;

    private readonly ConcurrentQueue<string> _asked = new();
    private Aim? _aim;
    private int _framesAimed;

    /// <summary>Reads standard input on a thread of its own until it ends.</summary>
    public void Listen() =>
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
                _asked.Enqueue(line.Trim());
        })
        {
            IsBackground = true,
            Name = "Questions",
        }.Start();

    /// <summary>Answers what can be answered now; a control that is not yet there holds up the questions behind it.</summary>
    public void Answer()
    {
        while (_asked.TryPeek(out var question) && TryAnswer(question))
            _asked.TryDequeue(out _);
    }

    private bool TryAnswer(string question)
    {
        var (verb, subject) = question.IndexOf(' ') is > 0 and var space
            ? (question[..space], question[(space + 1)..])
            : (question, "");
        switch (verb)
        {
            case "where":
                return TryLocate(subject);
            case "shows":
                Say(OnScreen.Shows(subject) ? "yes" : "no");
                return true;
            case "state":
                Say(JsonSerializer.Serialize(PlayState.Now(hand.IsFighting)));
                return true;
            default:
                Say($"not understood: '{question}'; ask 'where TEXT', 'shows TEXT' or 'state'");
                return true;
        }
    }

    private bool TryLocate(string control)
    {
        _aim ??= Aim.At(control);
        if (_aim.Look() is { } point)
        {
            var pixel = window.ToDesktop(point);
            Say(string.Create(CultureInfo.InvariantCulture, $"{pixel.X:0} {pixel.Y:0}"));
        }
        else if (++_framesAimed >= FramesOfPatience)
            Say($"nowhere: {_aim.Obstacle()}");
        else
            return false;

        (_aim, _framesAimed) = (null, 0);
        return true;
    }

    private static void Say(string answer) => Console.WriteLine(PlayCommand.AnswerMark + answer);
}
