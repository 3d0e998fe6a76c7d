namespace Torvenna.Engine;

/// <summary>Whoever listens to the mix: a sound device, or a recording.</summary>
public interface IAudioOutput
{
    /// <summary>Takes one step's sound: interleaved stereo at <see cref="Audio.SampleRate"/>, never beyond ±1.</summary>
    void Write(ReadOnlySpan<float> samples);

    /// <summary>
    /// Wants each bus's share of the step as well, before the limiter, so as to weigh one against the other. It is
    /// handed them before the mix itself.
    /// </summary>
    bool HearsBuses => false;

    /// <summary>One bus's share of the step, when <see cref="HearsBuses"/>.</summary>
    void WriteBus(AudioBus bus, ReadOnlySpan<float> samples) { }

    /// <summary>Plays the mix as it is made, so it cannot wait for a clip whose samples are still being generated.</summary>
    bool IsLive => false;
}
