using Brenvik.Vendors;

namespace Torvenna.Core;

/// <summary>Sends level results straight to the gameplay analytics backend.</summary>
public sealed class DataCollector
{
    public DataCollector() => GameplayAnalytics.Initialize();

    public void TrackResultEvent(AnalyticResultEvent result) =>
        GameplayAnalytics.Design(result.ToString(), result.Value);
}
