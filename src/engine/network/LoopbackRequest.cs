using System.Text;

namespace Torvenna.Engine;

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
/// <param name="Target">The path and query, still escaped.</param>
public sealed record LoopbackRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body
)
{
    public string Path => Target.Split('?')[0];
    public string Text => Encoding.UTF8.GetString(Body);
}
