namespace Torvenna.Core;

/// <summary>One measure of a finished level. <paramref name="LevelNumber"/> is its index in the rotation.</summary>
public sealed record AnalyticResultEvent(
    int LevelNumber,
    LevelResult LevelResult,
    MechanicType MechanicType,
    AnalyticsEvents EventType,
    int Value
)
{
    /// <summary>The event's name, such as <c>lvl:0:completed:ship:play_time</c>.</summary>
    public override string ToString() =>
        $"lvl:{LevelNumber}:{LevelResult.ToString().ToLowerInvariant()}:{MechanicType}:{EventType}";
}
