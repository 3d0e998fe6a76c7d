namespace Brenvik.Services;

/// <summary>The settings of one service, packaged under "ServiceConfigs/" and the service's class name.</summary>
public class ServiceConfig : DataRecord
{
    /// <summary>The remote variable whose JSON overrides this record; empty for none.</summary>
    public string RemoteVarID = "";

    /// <summary>Logs the record in the form that its remote variable takes.</summary>
    public void ParseObjectToJsonInLog() => Log.Info($"RemoteJsonObject: {Name} {Json.Write(this)}");
}
