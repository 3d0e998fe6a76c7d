using Brenvik.Utils;
using Brenvik.Vendors;

namespace Brenvik.Services;

/// <summary>Remote values for records and components, fetched once at start-up once the remote services are ready.</summary>
[ServiceBind(typeof(IRemoteConfigManager))]
public sealed class RemoteConfigManagerFirebase : Service, IRemoteConfigManager
{
    private const int MostRetries = 4;
    private const float RetrySeconds = 1;

    /// <summary>Fetches again whenever the application comes back from a pause.</summary>
    public bool UpdateOnPause;

    private bool _isFetched;
    private bool _loadError;
    private int _tryLoadCounter;

    /// <summary>Never raised: values are applied once, at load.</summary>
    public event Action? ConfigUpdated
    {
        add { }
        remove { }
    }

    public override bool IsLoaded => _isFetched;
    public bool LoadError => _loadError;

    public override void Load()
    {
        Log.Info("FirebaseRemoteConfigManager Load");
        LoadRemoteConfig();
    }

    /// <summary>Empty while the remote services are not ready, and for any value that cannot be read.</summary>
    public string GetValue(string key)
    {
        if (FirebaseDependencies.Status != FirebaseDependencies.Available)
            return "";
        try
        {
            return RemoteValues.GetValue(key);
        }
        catch (Exception error)
        {
            Log.Warning($"FirebaseRemoteConfigManager: can't read {key}: {error.Message}");
            return "";
        }
    }

    public void UpdateRemoteConfig()
    {
        if (!_loadError && FirebaseDependencies.Status == FirebaseDependencies.Available)
            _ = RemoteValues.FetchAndActivate();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused && UpdateOnPause)
            UpdateRemoteConfig();
    }

    private void LoadRemoteConfig()
    {
        if (FirebaseDependencies.Status == FirebaseDependencies.Available)
        {
            var fetch = RemoteValues.FetchAndActivate();
            fetch.Completed += () => OnFetched(fetch);
            return;
        }

        if (_tryLoadCounter > MostRetries)
        {
            Log.Error("FirebaseRemoteConfigManager failed to load. Play servises is not avaliable");
            return;
        }
        CallAfter(RetrySeconds, LoadRemoteConfig);
        _tryLoadCounter++;
    }

    private void OnFetched(Operation fetch)
    {
        if (!fetch.Succeeded)
        {
            _loadError = true;
            Log.Info($"FirebaseRemoteConfigManager: Fetch encountered an error. {fetch.Error}");
        }
        else
        {
            _isFetched = true;
            Log.Info("FirebaseRemoteConfigManager LoadComplete");
        }
    }
}
