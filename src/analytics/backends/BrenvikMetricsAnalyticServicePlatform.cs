namespace Brenvik.Analytics;

/// <summary>Reports each event's key, with no parameters, to the maker's own metrics endpoint: one GET an event, never retried.</summary>
public sealed class BrenvikMetricsAnalyticServicePlatform : AnalyticsServicePlatform
{
    private const string Name = nameof(BrenvikMetricsAnalyticServicePlatform);

    /// <summary>The endpoint's base address, without a trailing slash.</summary>
    public string domain = "";

    private string _appId = "";

    public override bool CanTesterBeTracked() => false;

    public override void TryToInit()
    {
        if (IsInited)
            return;

        try
        {
            _appId = $"{Application.ProductName} {StoreConstants.GetCurrentStore()}";
            InitComplete();
        }
        catch (Exception failure)
        {
            Log.Error($"{Name}: init error {failure.Message}");
        }
    }

    /// <summary>Requests may overlap: each waits for its answer on its own.</summary>
    protected override void TrackEvent(AnalyticsEvent currentEvent)
    {
        try
        {
            StartRoutine(Request(currentEvent.EventKey));
        }
        catch (Exception failure)
        {
            Log.Info($"{Name}: Exception {failure.Message}");
            throw;
        }
    }

    public string AddressOf(string eventKey) =>
        $"{domain}/input?appid={Uri.EscapeDataString(_appId)}&eventid={Uri.EscapeDataString(eventKey)}";

    private IEnumerator<Wait> Request(string eventKey)
    {
        var address = AddressOf(eventKey);
        if (Application.IsEditor)
            Log.Info($"{Name} {address}");

        // Only a failed exchange counts: what the endpoint answers, and with which status, is its own affair.
        var call = Http.Get(address);
        yield return Wait.For(call);
        if (call.Status == 0)
            Log.Error($"{Name} {call.Error}");
    }
}
