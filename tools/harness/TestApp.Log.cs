using System.Runtime.InteropServices;

namespace Torvenna.Harness;

public sealed partial class TestApp
{
    private readonly List<LogEntry> _logged = [];
    private readonly List<LogEntry> _errors = [];
    private readonly LogLevel _logFrom;

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyList<LogEntry> Logged => _logged;

    public IEnumerable<string> Warnings =>
        _logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public bool HasLogged(string text) => CountLogged(text) > 0;

    public int CountLogged(string text) => _logged.Count(entry => entry.Message.Contains(text));

    /// <summary>Claims the errors logged so far that contain the text, and fails if there is none.</summary>
    public void ExpectError(string text)
    {
        if (_errors.RemoveAll(entry => entry.Message.Contains(text)) == 0)
            throw new InvalidOperationException($"No error containing '{text}' was logged.");
    }

    /// <summary>Claims every unclaimed error, for a tool that reports them itself.</summary>
    public LogEntry[] TakeErrors()
    {
        LogEntry[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void Record(LogEntry entry)
    {
        _logged.Add(entry);
        if (entry.Level >= LogLevel.Error)
            _errors.Add(entry);
    }

    private void FailOnUnexpectedErrors()
    {
        if (TakeErrors() is not { Length: > 0 } errors)
            return;
        var unexpected =
            $"{errors.Length} unexpected in the log:\n{string.Join('\n', errors.Distinct().Take(5))}";
        // Thrown now, it would take the place of the failure that is on its way out, and hide the first cause.
        if (Marshal.GetExceptionPointers() != 0)
            Console.Error.WriteLine($"Beside a failure, {unexpected}");
        else
            throw new InvalidOperationException(unexpected);
    }
}
