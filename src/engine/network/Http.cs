using System.Net;
using System.Text;

namespace Torvenna.Engine;

/// <summary>Requests over http and https. None of them throws: every failure ends the call with an error text.</summary>
public static class Http
{
    private const int LargestAnswer = 256 << 20;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(60);

    private static readonly Lazy<HttpMessageHandler> Network = new(() =>
        new SocketsHttpHandler { UseCookies = false, AutomaticDecompression = DecompressionMethods.All }
    );

    private static readonly PerRun<HttpMessageHandler?> RunHandler = new(() =>
        Runtime.Current.Settings.HttpHandler
    );

    /// <summary>Carries this run's requests in place of the network; at first, the one in the run's settings.</summary>
    public static HttpMessageHandler? Handler
    {
        get => RunHandler.Value;
        set => RunHandler.Value = value;
    }

    /// <summary>A time-out of 0 or less stands for a minute.</summary>
    public static HttpCall Get(
        string url,
        IReadOnlyDictionary<string, string>? headers = null,
        float timeoutSeconds = 0
    ) => Send(HttpMethod.Get, url, null, headers, timeoutSeconds);

    /// <inheritdoc cref="Get"/>
    public static HttpCall Post(
        string url,
        string body,
        IReadOnlyDictionary<string, string>? headers = null,
        float timeoutSeconds = 0
    ) => Send(HttpMethod.Post, url, Encoding.UTF8.GetBytes(body), headers, timeoutSeconds);

    /// <inheritdoc cref="Get"/>
    public static HttpCall Send(
        HttpMethod method,
        string url,
        byte[]? body,
        IReadOnlyDictionary<string, string>? headers = null,
        float timeoutSeconds = 0
    )
    {
        var client = new HttpClient(Handler ?? Network.Value, disposeHandler: false)
        {
            Timeout =
                timeoutSeconds > 0 ? TimeSpan.FromSeconds(MathF.Min(timeoutSeconds, 86_400)) : DefaultTimeout,
            MaxResponseContentBufferSize = LargestAnswer,
        };
        var ownHeaders = headers?.ToArray() ?? [];
        return new(url, client, () => Compose(method, url, body, ownHeaders));
    }

    private static HttpRequestMessage Compose(
        HttpMethod method,
        string url,
        byte[]? body,
        KeyValuePair<string, string>[] headers
    )
    {
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
            throw new UriFormatException("Not an http or https address");

        var request = new HttpRequestMessage(method, address)
        {
            Content = body is null ? null : new ByteArrayContent(body),
        };
        foreach (var (name, value) in headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }
}
