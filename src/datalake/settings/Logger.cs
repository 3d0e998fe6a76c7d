/*
 * Funnels the level helpers into Log, which drops a line below the shared threshold and hands the
 * rest to the engine's log by severity. The threshold starts at INFO, but constructing a Settings
 * or setting its DebugMode replaces it.
 */
namespace BrenvikDL;

/// <summary>The SDK's own log lines, each with its prefix and level tag, above a level that the caller sets.</summary>
public static class Logger
{
    public const string PREFIX = "[BVSDK] ";

    private static readonly PerRun<Level> sLogLevel = new(() => Level.INFO);

    public enum Level
    {
        DEBUG = 0,
        INFO = 1,
        WARNING = 2,
        ERROR = 3,
    }

    public static Level LogLevel => sLogLevel.Value;

    public static void SetLogLevel(Level level) => sLogLevel.Value = level;

    public static void LogDebug(string msg) => Log(msg, Level.DEBUG);

    public static void LogInfo(string msg) => Log(msg, Level.INFO);

    public static void LogWarning(string msg) => Log(msg, Level.WARNING);

    public static void LogError(string msg) => Log(msg, Level.ERROR);

    public static void Log(string msg, Level level)
    {
        // Relies on the numeric order of Level: at WARNING (2), an INFO line (1) is dropped and a
        // WARNING line passes.
        if (level < sLogLevel.Value)
            return;

        var line = $"{PREFIX}[{level}] {msg}";
        switch (level)
        {
            case Level.ERROR:
                Torvenna.Engine.Log.Error(line);
                break;
            case Level.WARNING:
                Torvenna.Engine.Log.Warning(line);
                break;
            // DEBUG and INFO share the engine's info output, so only the tag in the line tells
            // them apart.
            default:
                Torvenna.Engine.Log.Info(line);
                break;
        }
    }
}
