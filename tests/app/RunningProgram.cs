using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Torvenna.Tests.App;

/// <summary>One of our programs in a process of its own, started as a player would start it.</summary>
internal sealed class RunningProgram : IDisposable
{
    public const string Game = "Torvenna";
    public const string Samples = "Torvenna.Samples";
    public const string Playtest = "Torvenna.Playtest";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _complaints = new();
    private readonly SemaphoreSlim _said = new(0);
    private readonly Process _process;

    public RunningProgram(string name, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{name}.dll");
        var start = new ProcessStartInfo("dotnet", [assembly, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // Keeps the tests off the desktop and the loudspeakers of whoever runs them.
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        foreach (var (variable, value) in environment)
            start.Environment[variable] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line.Data, _output);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data, _complaints);
        _process.Exited += (_, _) => _said.Release();
        _process.EnableRaisingEvents = true;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;
    public IEnumerable<string> Output => _output;
    public IEnumerable<string> Complaints => _complaints;

    /// <summary>Writes a line to the program's standard input.</summary>
    public void Tell(string line) => _process.StandardInput.WriteLine(line);

    public void AwaitOutput(string text) =>
        Await(() => _output.Any(line => line.Contains(text)), $"print '{text}'");

    /// <summary>
    /// Waits for something that the program should do, and fails with all it said if it does not. It looks again as
    /// soon as the program says something or ends, and at least every 50 ms for what it does silently.
    /// </summary>
    /// <param name="within">Left out, a minute and a half.</param>
    public void Await(Func<bool> condition, string what, TimeSpan? within = null)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); _said.Wait(50))
        {
            if (_process.HasExited || waiting.Elapsed > (within ?? Patience))
                Fail($"The program did not {what}");
        }
    }

    /// <summary>Fails the test with the sentence and all that the program said.</summary>
    [DoesNotReturn]
    public void Fail(string sentence) => Assert.Fail($"{sentence}. It said:\n{Transcript()}");

    public int AwaitExit()
    {
        if (!_process.WaitForExit(Patience))
            Fail("The program did not end");
        // Only the wait without a limit also waits for the last lines.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is null)
            return;
        lines.Enqueue(line);
        _said.Release();
    }

    private string Transcript() => string.Join('\n', _output.TakeLast(20).Concat(_complaints.Take(20)));
}
