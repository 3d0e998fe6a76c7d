using System.Globalization;
using Brenvik.Services;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brenvik.Analytics;

/// <summary>
/// Fans every report out to the backends configured for the current store. Each backend gets a dictionary of its
/// own, in which the operation's own parameters win over the general ones, and both over the caller's.
/// </summary>
[ServiceBind(typeof(IAnalyticsManager))]
public sealed partial class AnalyticsService : ServiceWithConfig<AnalyticsServiceConfig>, IAnalyticsManager
{
    /// <summary>The phone setting that marks a device of the automated test farm, where nothing is tracked.</summary>
    public const string TestLabSetting = "firebase.test.lab";

    private readonly List<AnalyticsServicePlatform> _analyticsPlatforms = [];
    private readonly Parameters _generalEventParameters = [];
    private readonly List<(string Key, int Value, Parameters? Parameters)> _heldBack = [];
    private DateTime _lastTutorialStepTime = Time.Now;

    public IReadOnlyList<AnalyticsServicePlatform> Platforms => _analyticsPlatforms;

    public override void Load()
    {
        Log.Info("AnalyticsService: Load");
        LoadServiceConfig();
        if (!IsTestLabDevice())
        {
            var store = StoreConstants.GetCurrentStore();
            foreach (var entry in Config.Stores.Where(entry => entry.Store == store))
                AddPlatforms(entry);
        }
        ServiceLoadingComplete();
        SendHeldBack();
    }

    /// <summary>Every later event carries this parameter, unless the operation or the caller names it first.</summary>
    public void SetGeneralParameterToAllEvents(string parameterKey, object parameterValue) =>
        _generalEventParameters[parameterKey] = parameterValue;

    public void CustomEvent(string eventKey, int value = 0, Parameters? parameters = null)
    {
        if (!IsLoaded)
        {
            LogDebug($"CustomEventAsync wait service loaded {eventKey} {value}");
            _heldBack.Add((eventKey, value, parameters));
            return;
        }

        LogDebug($"CustomEvent {eventKey} {value}");
        foreach (var platform in _analyticsPlatforms)
            platform.RegisterEvent(
                eventKey,
                Merged([Pair(AnalyticsProperties.pr_amount, Decimal(value))], parameters)
            );
    }

    public void DropUnsent()
    {
        _heldBack.Clear();
        foreach (var platform in _analyticsPlatforms)
            platform.DropQueued();
    }

    public bool IsTesterUser() => Application.IsDebugBuild || Application.IsEditor;

    public void LogDebug(string newMessage, bool force = false)
    {
        if (force || IsTesterUser())
            Log.Info($"AnalyticsService: {newMessage}");
    }

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static bool IsTestLabDevice() =>
        Device.SystemSettings.TryGetValue(TestLabSetting, out var value) && value == "true";

    /// <summary>A store entry that lists no backends is a mistake in the record, but loading goes on past it.</summary>
    private void AddPlatforms(AnalyticsServiceStoreConfig entry)
    {
        if (entry.AnalyticsPlatformConfigPrefabs.Count == 0)
        {
            Log.Error($"AnalyticsService::Load - Store {entry.Store} added but hasn't any config");
            return;
        }

        for (var position = 0; position < entry.AnalyticsPlatformConfigPrefabs.Count; position++)
        {
            if (entry.AnalyticsPlatformConfigPrefabs[position] is not { } template)
            {
                Log.Error($"AnalyticsService::Load - Store {entry.Store} has an empty config at {position}");
                return;
            }
            AddPlatform(template.Instantiate(Transform));
        }
    }

    private void AddPlatform(SceneObject instance)
    {
        instance.SetActive(true);
        if (instance.Get<AnalyticsServicePlatform>() is not { IsInited: false } platform)
        {
            Log.Error(
                $"AnalyticsService::Load - can't get component with analytics platform for {instance.Name}"
            );
            return;
        }

        _analyticsPlatforms.Add(platform);
        LogDebug($"{instance.Name} added to list of analytics platforms", force: true);
        platform.TryToInit();
    }

    /// <summary>Custom events may come before loading, even before this object is active, so they wait in a list.</summary>
    private void SendHeldBack()
    {
        foreach (var (key, value, parameters) in _heldBack)
            CustomEvent(key, value, parameters);
        _heldBack.Clear();
    }

    /// <summary>Sends one event of the contract to every backend, or to those that may see a tester's purchases.</summary>
    private void Send(
        string logName,
        AnalyticsEvents key,
        ReadOnlySpan<KeyValuePair<string, object>> own,
        Parameters? caller = null,
        bool isPurchase = false
    )
    {
        LogDebug(logName);
        if (!IsLoaded)
            Log.Warning(
                "AnalyticsService not loaded yet. Use IAnalyticsManager.IsLoaded for check service loading status before tracking events."
            );

        var skipsUntrusted = isPurchase && IsTesterUser();
        foreach (var platform in _analyticsPlatforms)
        {
            if (!skipsUntrusted || platform.CanTesterBeTracked())
                platform.RegisterEvent($"{key}", Merged(own, caller));
        }
    }

    /// <summary>A fresh dictionary: the event's own values, then any general one it lacks, then any of the caller's.</summary>
    private Parameters Merged(ReadOnlySpan<KeyValuePair<string, object>> own, Parameters? caller)
    {
        var merged = new Parameters(own.Length + _generalEventParameters.Count + (caller?.Count ?? 0));
        foreach (var (key, value) in own)
            merged.TryAdd(key, value);
        foreach (var source in (Parameters?[])[_generalEventParameters, caller])
        {
            foreach (var (key, value) in source ?? [])
                merged.TryAdd(key, value);
        }
        return merged;
    }

    private void CheckPlacement(string operation, string? placement)
    {
        if (string.IsNullOrEmpty(placement) && IsTesterUser())
            Log.Error($"AnalyticsService: {operation} placement parameter must be not blank!");
    }
}
