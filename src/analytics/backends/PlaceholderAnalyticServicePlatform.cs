namespace Brenvik.Analytics;

/// <summary>
/// A backend whose SDK is not in this build. It carries the settings that the SDK would need, says what is missing
/// when asked to start, and never tracks, so what it is given stays in its queue.
/// </summary>
public abstract class PlaceholderAnalyticServicePlatform : AnalyticsServicePlatform
{
    public Configuration configuration = new();

    /// <summary>The build symbol that would bring the SDK in.</summary>
    protected abstract string SdkSymbol { get; }

    public override bool CanTesterBeTracked() => true;

    public override void TryToInit() =>
        Log.Error($"Insert {SdkSymbol} scriptable symbol in project settings");

    protected override void TrackEvent(AnalyticsEvent currentEvent) { }

    /// <summary>The SDK's environments, endpoints and signing secret.</summary>
    public sealed class Configuration
    {
        public string environmentKeyDev = "";
        public string environmentKeyLive = "";
        public string collectUrl = "";
        public string engageUrl = "";
        public string hashSecret = "";
    }
}
