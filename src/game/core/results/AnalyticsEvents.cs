namespace Torvenna.Core;

/// <summary>The measures that a level's result reports, spelled as the dashboards know them.</summary>
public enum AnalyticsEvents
{
    beated,
    play_time,
    missed_shoot,
    last_health_percent,
}
