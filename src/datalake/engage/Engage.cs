namespace BrenvikDL;

/// <summary>Asks the engage side, and falls back on the cached answer when the request fails.</summary>
public static class Engage
{
    /// <summary>
    /// A success is cached and passed on. A failure passes on "{}" for a 4xx status or when nothing is cached, and
    /// otherwise the cached answer marked as such, with the failure's status and error.
    /// </summary>
    public static IEnumerator<Wait> Request(
        Dravo dravo,
        EngageCache cache,
        EngageRequest request,
        EngageResponse response,
        bool useConfigurationTimeout
    )
    {
        var body = request.ToJSON(dravo);
        var http = HttpRequest.PostJson(dravo.ResolveEngageURL(body), body ?? "", dravo.Settings);
        http.TimeoutSeconds = useConfigurationTimeout
            ? dravo.Settings.HttpRequestConfigurationTimeoutSeconds
            : dravo.Settings.HttpRequestEngageTimeoutSeconds;
        return Network.SendRequest(http, Answered);

        void Answered(int status, string data, string? error)
        {
            if (status is >= 200 and <= 299 && error is null)
            {
                cache.Put(request.DecisionPoint, request.Flavour, data);
                response(data, status, error);
                return;
            }

            Logger.LogDebug($"Engagement failed with {status} {error}");
            var cached = cache.Get(request.DecisionPoint, request.Flavour);
            if (status is >= 400 and <= 499 || cached is null)
            {
                response("{}", status, error);
                return;
            }
            Logger.LogDebug("Using cached response");
            response(MarkedAsCached(cached), status, error);
        }
    }

    /// <summary>The cached object with "isCachedResponse" first; an empty or unreadable answer gives it alone.</summary>
    private static string MarkedAsCached(string cached) =>
        JsonText.ReadObject(cached) is { Count: > 0 }
            ? "{\"isCachedResponse\":true," + cached.TrimStart()[1..]
            : "{\"isCachedResponse\":true}";
}
