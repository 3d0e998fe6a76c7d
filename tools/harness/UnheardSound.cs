namespace Torvenna.Harness;

/// <summary>Listens to the mix live and drops it, so that a run pays for mixing as a player's machine does.</summary>
public sealed class UnheardSound : IAudioOutput
{
    public bool IsLive => true;

    public void Write(ReadOnlySpan<float> samples) { }
}
