using System.Text;

namespace Torvenna.Engine;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record LoopbackReply(byte[] Body, int Status = 200)
{
    public LoopbackReply(string text, int status = 200)
        : this(Encoding.UTF8.GetBytes(text), status) { }

    public static LoopbackReply NotFound => new("", 404);

    /// <summary>How long the answer is held back, in real time.</summary>
    public TimeSpan Delay { get; init; }
}
