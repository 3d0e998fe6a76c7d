using System.Diagnostics;

namespace Torvenna.Tests.App;

/// <summary>A running program's window as the desktop sees it. It is worked with xdotool.</summary>
internal sealed class ProgramWindow
{
    private readonly VirtualScreen _screen;
    private string _id = "";

    public ProgramWindow(VirtualScreen screen, RunningProgram program)
        : this(screen, program, $"search --onlyvisible --pid {program.Id}", found => found[0]) { }

    private ProgramWindow(
        VirtualScreen screen,
        RunningProgram program,
        string search,
        Func<string[], string> pick
    )
    {
        _screen = screen;
        program.Await(() => (_id = pick(Xdotool(search).Split('\n'))) != "", "open a window");
        Xdotool($"windowfocus {_id}");
    }

    /// <summary>
    /// A message box, which names neither its process nor its kind: a window without a class on the screen, which is listed after the
    /// screen itself, since that has none either.
    /// </summary>
    public static ProgramWindow MessageBox(VirtualScreen screen, RunningProgram program) =>
        new(
            screen,
            program,
            "search --onlyvisible --maxdepth 1 --classname ^$",
            found => found.Skip(1).LastOrDefault() ?? ""
        );

    /// <summary>Presses and releases in the same instant, at a pixel counted from the top left.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove --window {_id} {x} {y} click 1");

    public void Press(string key) => Xdotool($"key {key}");

    public void Resize(int width, int height) =>
        Xdotool($"windowmove {_id} 0 0 windowsize {_id} {width} {height}");

    /// <summary>How many different colours an area of the window shows, counted from the top left.</summary>
    public int CountColours(int x, int y, int width, int height) =>
        Xlib.ReadPixels(_screen.Display, nuint.Parse(_id), x, y, width, height).Distinct().Count();

    public void PressCloseButton() => Xlib.AskToClose(_screen.Display, nuint.Parse(_id));

    private string Xdotool(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = _screen.Display },
            }
        )!;
        var answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer.Trim();
    }
}
