namespace Brenvik.Support;

/// <summary>The log file of the previous run of a development build.</summary>
public interface IDevDebugLogHandler
{
    bool IsLastLogAvailable { get; }

    /// <summary>The previous run's file; in a release build, the current run's path, where nothing is written.</summary>
    string LastLogPathCombined { get; }
}
