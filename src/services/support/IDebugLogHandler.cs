namespace Brenvik.Support;

/// <summary>The recent lines of this run's log, for the support mail.</summary>
public interface IDebugLogHandler
{
    /// <summary>A header with the version and device id, then the lines of the chosen levels, oldest first.</summary>
    string GetLogAsString(bool InfoLevel, bool WarningsLevel, bool ErrorLevel, bool ExceptionLevel);

    /// <summary>Writes the whole log to a file and returns its path.</summary>
    string SaveToFile();
}
