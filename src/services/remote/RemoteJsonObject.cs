using System.Text.Json;

namespace Brenvik.Services;

/// <summary>Lays a remote JSON object over the target's settings: the fields it names change, the others stay.</summary>
public sealed class RemoteJsonObject : RemoteComponent, IServicePrefabHandler
{
    public string RemoteConfigVar = "";

    /// <summary>For editing tools; the running game never reads it.</summary>
    public bool RefreshOriginalPrefabInEditor = true;

    private string _remoteValue = "";

    public event Action? valueLoadedSuccess;
    public event Action? valueLoadedNull;

    /// <summary>The last value read.</summary>
    public string remoteValue => _remoteValue;

    public Template? originalPrefab { get; private set; }

    public void AttachOriginalPrefab(Template template) => originalPrefab = template;

    public override void SetVars()
    {
        if (targetComponent is null)
            return;

        _remoteValue = remoteConfigManager?.GetValue(RemoteConfigVar) ?? "";
        if (_remoteValue is "")
        {
            Guard.Raise(valueLoadedNull);
            return;
        }

        try
        {
            Json.Overwrite(_remoteValue, targetComponent);
        }
        catch (JsonException misfit)
        {
            Log.Warning(
                $"RemoteJsonObject: {RemoteConfigVar} does not fit {targetComponent}: {misfit.Message}"
            );
            return;
        }
        Guard.Raise(valueLoadedSuccess);
    }

    public void ParseObjectToJsonInLog()
    {
        if (targetComponent is not null)
            Log.Info($"RemoteJsonObject: {Owner.Name} {Json.Write(targetComponent)}");
    }
}
