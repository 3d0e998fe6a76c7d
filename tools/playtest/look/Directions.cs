/*
 * Turns a line of text into input for a running application, one direction after another. The
 * public Follow cuts the line at semicolons and each piece into words, and the private Follow
 * matches those words against the known forms and calls the application. Problems with a direction
 * come out as a LaunchException that quotes it; the directions before it have already taken
 * effect, and those after it are not tried. A scripted run started by "play" is kept between
 * directions.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Torvenna.Desktop;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>Plays a line such as "wait 1.5; tap 540,300; shot a.png" into an application, as real input.</summary>
public sealed partial class Directions(TestApp app, Action<string> shoot)
{
    public const string Help = """
        Separated by semicolons; points are on the 1080x1920 screen, from the bottom left:
          wait SECONDS | step FRAMES | until 'SHOWN TEXT' | shot FILE.png | texts | play SECONDS (the scripted player)
          tap X,Y | tap 'LABEL OR NAME' | drag X,Y DX,DY [SECONDS] | down X,Y | move X,Y [SECONDS] | up
          key NAME | hold NAME | release NAME | type 'TEXT' | wheel NOTCHES
        """;

    /// <summary>
    /// Text rather than a number, because it is added to the words of a short drag, which then go
    /// through Follow again.
    /// </summary>
    private const string UsualDragSeconds = "0.25";

    /// <summary>
    /// Kept so that "play 5; shot a.png; play 5" goes on with the same run after the picture.
    /// </summary>
    private LevelRun? _run;

    /// <exception cref="LaunchException">A direction makes no sense, or could not be followed.</exception>
    public void Follow(string line)
    {
        foreach (var direction in Direction().Matches(line).Select(match => match.Value.Trim()))
        {
            try
            {
                Follow([.. Word().Matches(direction).Select(match => match.Groups["word"].Value)]);
            }
            catch (Exception problem)
                when (problem
                        is FormatException
                            or ArgumentException
                            or InvalidOperationException
                            or TimeoutException
                )
            {
                throw new LaunchException($"Could not \"{direction}\": {problem.Message}");
            }
        }
    }

    private void Follow(string[] words)
    {
        // csharpier-ignore
        switch (words)
        {
            // A blank piece has no words and does nothing, so a space after the last semicolon
            // does no harm.
            case []: break;
            case ["wait", var seconds]: app.RunFor(Number(seconds)); break;
            // A fraction is cut off, not rounded: 2.9 steps two frames.
            case ["step", var frames]: app.Step((int)Number(frames)); break;
            case ["play", var seconds]: Play(Frames(seconds)); break;
            case ["shot", var path]: shoot(path); break;
            // Must stand before the case for labels, which would take any word. The quotes are
            // gone by now, so '540,300' in quotes is a point as well.
            case ["tap", var at] when PointLike().IsMatch(at): app.Tap(Point(at)); break;
            case ["tap" or "click", var control]: app.Click(control); break;
            case ["until", var text]: app.AwaitUntil(() => app.Shows(text), 30, wanted: text); break;
            case ["texts"]: Console.WriteLine(string.Join(" | ", app.Texts())); break;
            case ["drag", _, _]: Follow([.. words, UsualDragSeconds]); break;
            case ["drag", var from, var by, var seconds]: app.Drag(Point(from), Point(by), Frames(seconds)); break;
            case ["down", var at]: app.PointerDown(Point(at)); break;
            case ["move", var to]: app.MovePointer(Point(to)); break;
            case ["move", var to, var seconds]: app.MovePointer(Point(to), Frames(seconds)); break;
            case ["up"]: app.PointerUp(); break;
            case ["key", var name]: app.Press(KeyNamed(name)); break;
            case ["hold" or "release", var name]: app.SetKey(KeyNamed(name), down: words[0] == "hold"); break;
            case ["type", var text]: app.Type(text); break;
            case ["wheel", var notches]: app.Runtime.Input.TurnWheel(Number(notches)); app.Step(); break;
            default: throw new FormatException("there is no such direction; look --help lists them.");
        }
    }

    /// <summary>Lets the scripted player go on with its level, or begin the next, until the result at most.</summary>
    private void Play(int frames)
    {
        // A gate means that a level is waiting to begin, so an earlier run no longer counts. Away
        // from a gate, a run that already has its outcome stays, and "play" then does nothing.
        if (_run is null || app.IsAtGate)
        {
            app.RunToGate();
            _run = new(app);
        }

        for (var frame = 0; frame < frames && _run.Outcome is null; frame++)
            _run.Step();
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// At least one frame, so "play 0" still takes a step.
    /// </summary>
    private static int Frames(string seconds) =>
        Math.Max(1, (int)MathF.Round(Number(seconds) * Time.FramesPerSecond));

    private static Key KeyNamed(string name) => Enum.Parse<Key>(name, ignoreCase: true);

    private static Vector2 Point(string text) =>
        text.Split(',') is [var x, var y]
            ? new(Number(x), Number(y))
            : throw new FormatException($"'{text}' is not a point such as 540,300.");

    /// <summary>
    /// Checks the shape only: 1.2.3,4 passes here, then fails in Number with a FormatException.
    /// </summary>
    [GeneratedRegex(@"^[-\d.]+,[-\d.]+$")]
    private static partial Regex PointLike();

    /// <summary>
    /// A quoted stretch is taken whole, so "type 'a;b'; up" gives two directions and not three.
    /// </summary>
    [GeneratedRegex("(?:'[^']*'|[^;])+")]
    private static partial Regex Direction();

    /// <summary>
    /// The quoted form comes first, so that 'NEW GAME' is one word without its quotes; two quotes
    /// with nothing between them give an empty word.
    /// </summary>
    [GeneratedRegex(@"'(?<word>[^']*)'|(?<word>\S+)")]
    private static partial Regex Word();
}
