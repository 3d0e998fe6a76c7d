namespace Torvenna.Harness;

/// <summary>Listens to the engine's mix, and to each bus's share of it, and keeps them to be measured.</summary>
public sealed class SoundRecording : IAudioOutput
{
    private readonly Dictionary<AudioBus, List<float>> _buses = new()
    {
        [AudioBus.Effects] = [],
        [AudioBus.Music] = [],
    };

    public List<float> Left { get; } = [];
    public List<float> Right { get; } = [];

    public float Peak => Left.Concat(Right).Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The largest step from one sample to the next. A click is a step that its sound does not explain.</summary>
    public float LargestJump => MathF.Max(LargestJumpIn(Left), LargestJumpIn(Right));

    /// <summary>The mix as it was heard, to be measured.</summary>
    public MeasuredSound Mix =>
        new([.. Left.Select(sample => (double)sample)], [.. Right.Select(sample => (double)sample)]);

    bool IAudioOutput.HearsBuses => true;

    /// <summary>Records the current run from its next step on, in place of whoever was listening.</summary>
    public static SoundRecording Start()
    {
        var recording = new SoundRecording();
        Audio.Output = recording;
        return recording;
    }

    /// <summary>One bus's share of the mix, as it was before the limiter, playing beside the other.</summary>
    public MeasuredSound Bus(AudioBus bus) => MeasuredSound.Of([.. _buses[bus]], channels: 2);

    /// <summary>Left and right in turn, as a sound file keeps them.</summary>
    public float[] Interleaved() =>
        [.. Left.Zip(Right).SelectMany(frame => (float[])[frame.First, frame.Second])];

    public void Write(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2)
        {
            Left.Add(samples[i]);
            Right.Add(samples[i + 1]);
        }
    }

    void IAudioOutput.WriteBus(AudioBus bus, ReadOnlySpan<float> samples) => _buses[bus].AddRange(samples);

    private static float LargestJumpIn(List<float> channel) =>
        channel.Zip(channel.Skip(1), (before, after) => MathF.Abs(after - before)).DefaultIfEmpty().Max();
}
