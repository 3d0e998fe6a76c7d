using System.Text;

namespace Torvenna.Engine;

/// <summary>A request under way. It ends on a later frame, and succeeds only with a status from 200 to 299.</summary>
public sealed class HttpCall : Operation
{
    internal HttpCall(string url, HttpClient client, Func<HttpRequestMessage> compose)
    {
        Url = url;
        var runtime = Runtime.Current;
        _ = Task.Run(async () =>
        {
            var answer = await Exchange(client, compose);
            runtime.Post(() => Complete(answer));
        });
    }

    public string Url { get; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The answer's body, also that of a refusal.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    private async Task<Answer> Exchange(HttpClient client, Func<HttpRequestMessage> compose)
    {
        try
        {
            using var request = compose();
            using var response = await client.SendAsync(request);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP/1.1 {status} {response.ReasonPhrase}";
            return new(status, await response.Content.ReadAsByteArrayAsync(), error);
        }
        catch (Exception error)
        {
            return new(0, [], error is OperationCanceledException ? "Request timeout" : error.Message);
        }
        finally
        {
            client.Dispose();
        }
    }

    private void Complete(Answer answer)
    {
        if (IsDone || Application.IsQuitting)
            return;

        (Status, Bytes) = (answer.Status, answer.Body);
        Finish(answer.Error);
    }

    private readonly record struct Answer(int Status, byte[] Body, string? Error);
}
