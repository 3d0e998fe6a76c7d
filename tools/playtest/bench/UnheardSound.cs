namespace Torvenna.Playtest;

/// <summary>Listens to the mix and drops it, so that a benchmark pays for mixing as a player's machine does.</summary>
internal sealed class UnheardSound : IAudioOutput
{
    public bool IsLive => true;

    public void Write(ReadOnlySpan<float> samples) { }
}
