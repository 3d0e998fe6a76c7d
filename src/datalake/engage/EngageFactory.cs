namespace BrenvikDL;

/// <summary>Asks for the game parameters of a decision point and hands back just them.</summary>
public sealed class EngageFactory(DravoBase dravo)
{
    public void RequestGameParameters(string decisionPoint, Action<JsonMap?> callback) =>
        RequestGameParameters(decisionPoint, null, callback);

    /// <summary>
    /// The callback gets the answer's "parameters": null when that is no object, and an empty dictionary when the
    /// answer has none or the request failed.
    /// </summary>
    public void RequestGameParameters(string decisionPoint, Params? parameters, Action<JsonMap?> callback)
    {
        var engagement = parameters is null
            ? new Engagement(decisionPoint)
            : new Engagement(decisionPoint, new(parameters));
        dravo.RequestEngagement(
            engagement,
            answered =>
                callback(answered.JSON.TryGetValue("parameters", out var found) ? found as JsonMap : []),
            _ => callback([])
        );
    }
}
