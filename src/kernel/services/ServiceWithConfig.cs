/*
 * Gives a service its settings at load time: the packaged record or a default, then the text of a
 * remote variable laid over it. Load finishes this before it signals completion, so an override
 * that skips the base must do both itself. A missing manager, an empty value or unfit JSON only
 * warns, and loading goes on.
 */
using System.Text.Json;

namespace Brenvik.Services;

/// <summary>A service with a packaged record of settings, which a remote variable may override in part.</summary>
public abstract class ServiceWithConfig : Service
{
    public const string PATH_RESOURCES = "Resources";
    public const string PATH_CONFIGS = "ServiceConfigs";

    /// <summary>Honoured in the editor only.</summary>
    public bool _doNotOverwriteFromRemote;

    [InjectService]
    protected IRemoteConfigManager? _remoteConfigManager;

    protected ServiceConfig? _serviceConfig;

    public abstract Type ConfigType { get; }
    public string ServiceName => GetType().Name;
    /// <summary>
    /// Built from the runtime class, so a ShopService looks under "ServiceConfigs/ShopService";
    /// renaming the class means renaming its asset.
    /// </summary>
    public string ResourcePath => $"{PATH_CONFIGS}/{ServiceName}";

    public override void Load()
    {
        Log.Info($"{Owner.Name} Load");
        LoadServiceConfig();
        ServiceLoadingComplete();
    }

    /// <summary>Always ends with a record: the packaged one, or else a default one.</summary>
    protected void LoadServiceConfig()
    {
        var packaged = Assets.Load<ServiceConfig>(ResourcePath);
        // The type test is false for null too, so a missing asset and one of another type both
        // lead to the default.
        _serviceConfig = ConfigType.IsInstanceOfType(packaged) ? packaged : NewDefaultConfig();
        if (!string.IsNullOrEmpty(_serviceConfig.RemoteVarID))
            OverwriteFromRemote(_serviceConfig);
    }

    private ServiceConfig NewDefaultConfig()
    {
        var config = (ServiceConfig)Activator.CreateInstance(ConfigType)!;
        Json.Finish(config);
        return config;
    }

    private void OverwriteFromRemote(ServiceConfig config)
    {
        if (_remoteConfigManager is null)
        {
            Warn("Can't resolve IRemoteConfigManager");
            return;
        }

        // There is no return here: the value is still read, and a blank one stops at the empty
        // check below.
        if (!_remoteConfigManager.IsLoaded)
            Warn(
                "IRemoteConfigManager service is not loaded yet! Will be get blank or cached value from previous session."
            );
        if (Application.IsEditor && _doNotOverwriteFromRemote)
            return;

        var text = _remoteConfigManager.GetValue(config.RemoteVarID);
        if (string.IsNullOrEmpty(text))
        {
            Warn($"can't find var {config.RemoteVarID} in remote config");
            return;
        }

        try
        {
            // Writes into the object that _serviceConfig already refers to, so nothing is assigned
            // afterwards.
            Json.Overwrite(text, config);
        }
        catch (JsonException misfit)
        {
            Warn($"var {config.RemoteVarID} does not fit the record: {misfit.Message}");
        }
    }

    private void Warn(string reason) => Log.Warning($"{Owner.Name}: Load ServiceWithConfig failed: {reason}");
}
