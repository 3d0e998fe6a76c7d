namespace Torvenna.Engine;

/// <summary>Makes the samples of a streamed clip in order from its start, as they are wanted.</summary>
public interface IAudioStream
{
    /// <summary>Fills <paramref name="samples"/> with the next frames, interleaved, as levels between -1 and 1.</summary>
    void Read(Span<float> samples);
}
