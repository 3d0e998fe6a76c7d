using System.Diagnostics;

namespace Torvenna.Harness;

/// <summary>An Xvfb server of our own, for a window that nobody watches.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen(int width, int height)
    {
        // The server picks a free display and prints it once ready; should we crash, it ends itself a minute later.
        var options = $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -terminate 60";
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", options)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var number =
            _server.StandardOutput.ReadLine()
            ?? throw new IOException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}");
        _server.BeginErrorReadLine();
        Display = $":{number}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
