using System.Text;

namespace BrenvikDL;

/// <summary>The SDK's transport over the engine's HTTP.</summary>
public static class Network
{
    /// <summary>
    /// Sends the request and tells the handler its status (0 when no answer came), body and error text. The request
    /// leaves at once, so a routine stopped on the way only stops hearing its answer.
    /// </summary>
    public static IEnumerator<Wait> SendRequest(
        HttpRequest request,
        Action<int, string, string?>? completionHandler
    )
    {
        var call = Http.Send(
            request.HTTPMethod == HTTPMethodType.POST ? HttpMethod.Post : HttpMethod.Get,
            request.URL,
            request.HTTPMethod == HTTPMethodType.POST ? Encoding.UTF8.GetBytes(request.HTTPBody ?? "") : null,
            request.getHeaders(),
            request.TimeoutSeconds
        );
        yield return Wait.For(call);
        completionHandler?.Invoke(call.Status, call.Text, call.Error);
    }

    /// <summary>
    /// Posts to the collect side until it accepts (any status from 1 to 399) or the settings' sends run out, then
    /// tells whether it accepted and the last status.
    /// </summary>
    internal static IEnumerator<Wait> PostToCollect(
        HttpRequest request,
        Settings settings,
        Action<bool, int> result
    )
    {
        for (var attempts = 1; ; attempts++)
        {
            var status = 0;
            yield return Wait.For(
                SendRequest(
                    request,
                    (answer, body, error) =>
                    {
                        status = answer;
                        if (!IsAccepted(answer))
                            Logger.LogDebug($"Error posting events: {error} {body}");
                    }
                )
            );
            if (IsAccepted(status) || attempts >= settings.HttpRequestMaxRetries)
            {
                result(IsAccepted(status), status);
                yield break;
            }
            yield return Wait.Seconds(settings.HttpRequestRetryDelaySeconds);
        }
    }

    private static bool IsAccepted(int status) => status is > 0 and < 400;
}
