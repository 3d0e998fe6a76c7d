namespace BrenvikDL;

/// <summary>A request to one of the SDK's endpoints, with the collect time-out of the settings at first.</summary>
public sealed class HttpRequest(string url, Settings settings)
{
    private readonly Dictionary<string, string> headers = [];

    public string URL { get; } = url;
    public HTTPMethodType HTTPMethod { get; set; } = HTTPMethodType.GET;
    public string? HTTPBody { get; set; }

    public int TimeoutSeconds { get; set; } = settings.HttpRequestCollectTimeoutSeconds;

    public void setHeader(string name, string value) => headers[name] = value;

    public IReadOnlyDictionary<string, string> getHeaders() => headers;

    public override string ToString() => $"HttpRequest: {URL}\n{HTTPMethod}\n{HTTPBody}\n";

    /// <summary>A JSON post, as every request of the SDK is.</summary>
    public static HttpRequest PostJson(string url, string body, Settings settings)
    {
        var request = new HttpRequest(url, settings) { HTTPMethod = HTTPMethodType.POST, HTTPBody = body };
        request.setHeader("Content-Type", "application/json");
        return request;
    }
}
