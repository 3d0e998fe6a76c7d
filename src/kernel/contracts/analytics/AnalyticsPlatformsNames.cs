namespace Brenvik.Analytics;

/// <summary>The platforms as the dashboards name them.</summary>
public enum AnalyticsPlatformsNames
{
    android,
    amazon,
    ios,
    fb,
    editor,
    desktop,
    windows,
    unknown,
}
