namespace Torvenna.Engine;

/// <summary>
/// A recording: mono or interleaved stereo samples between -1 and 1, kept as 16-bit whole numbers, which is
/// half the memory of floats and holds them to far below anything a player can hear. A streamed clip keeps only its
/// first second, and each play has the rest made as it goes.
/// </summary>
public sealed class AudioClip : Asset
{
    /// <summary>A stored sample of this value stands for 1.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<short[]> _samples;
    private readonly Func<IAudioStream>? _start;
    private Task? _preparing;

    /// <summary>A clip of <paramref name="samples"/>, which it does not keep.</summary>
    public AudioClip(
        string name,
        ReadOnlySpan<float> samples,
        int channels = 1,
        int sampleRate = Audio.SampleRate
    )
        : this(
            name,
            new Lazy<short[]>(Stored(samples)),
            samples.Length / Math.Max(channels, 1),
            channels,
            sampleRate
        ) { }

    private AudioClip(
        string name,
        Lazy<short[]> samples,
        int frames,
        int channels,
        int sampleRate,
        Func<IAudioStream>? start = null
    )
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        _samples = samples;
        _start = start;
        Frames = frames;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Made as it plays, and kept only in part.</summary>
    public bool IsStreamed => _start is not null;

    /// <summary>What it keeps in memory; asking makes it.</summary>
    public long Bytes => (long)Samples.Length * sizeof(short);

    /// <summary>Its samples are being generated in the background; asking for them now would wait.</summary>
    public bool IsBeingPrepared => _preparing is { IsCompleted: false };

    /// <summary>What it keeps, as stored (divide by <see cref="FullScale"/> for the levels): all of its samples, or a streamed clip's first second.</summary>
    internal ReadOnlySpan<short> Samples => _samples.Value;

    /// <summary>They have been made, and playing it need not wait.</summary>
    internal bool IsMade => _samples.IsValueCreated;

    /// <summary>
    /// A clip whose samples <paramref name="fill"/> writes into a silent buffer, once, on any thread, and only
    /// if somebody is going to hear them. The buffer is let go once they are stored.
    /// </summary>
    public static AudioClip Generated(
        string name,
        float seconds,
        Action<float[]> fill,
        int channels = 1,
        int sampleRate = Audio.SampleRate
    )
    {
        var frames = FramesOf(seconds, sampleRate);
        var samples = new Lazy<short[]>(() =>
        {
            var buffer = new float[frames * channels];
            fill(buffer);
            return Stored(buffer);
        });
        return new AudioClip(name, samples, frames, channels, sampleRate);
    }

    /// <summary>
    /// A clip that is never held whole: each play has its samples made by a new stream from <paramref name="start"/>,
    /// on a worker, a little ahead of the mix, into two seconds' room of its own. The clip keeps its first second, so
    /// that a play starts at once. It plays forwards at the mix's rate, whatever its source's pitch, and its stream
    /// must give the same samples however it is read, a block at a time or all at once.
    /// </summary>
    public static AudioClip Streamed(string name, float seconds, Func<IAudioStream> start, int channels = 1)
    {
        var frames = FramesOf(seconds, Audio.SampleRate);
        var opening = new Lazy<short[]>(() =>
        {
            var buffer = new float[Math.Min(frames, ClipStream.OpeningFrames) * channels];
            start().Read(buffer);
            return Stored(buffer);
        });
        return new AudioClip(name, opening, frames, channels, Audio.SampleRate, start);
    }

    /// <summary>Reads the bytes of a sound file.</summary>
    /// <exception cref="InvalidDataException">They are not a whole file in that encoding.</exception>
    public static AudioClip Decode(
        string name,
        byte[] bytes,
        AudioEncoding encoding = AudioEncoding.Unknown
    ) => AudioDecoder.Decode(name, bytes, encoding);

    /// <summary>A copy of its samples as levels between -1 and 1, for whoever measures or writes them out; a streamed clip makes them anew.</summary>
    public float[] ReadSamples()
    {
        var samples = _start is null ? Samples : Whole();
        var levels = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            levels[i] = samples[i] / FullScale;
        return levels;
    }

    /// <summary>
    /// Starts generating the samples in the background, so that the first play does not wait for them: it starts
    /// once they are ready. A clip of a second or less is made at once, which costs less than waiting would; a
    /// streamed one may have to measure the whole of itself first.
    /// </summary>
    public void Prepare()
    {
        if (Frames <= SampleRate && !IsStreamed)
            _ = _samples.Value;
        else if (!_samples.IsValueCreated && _preparing is null)
            _preparing = Task.Run(() => _samples.Value);
    }

    /// <summary>A new stream of its samples from the start; only for a streamed clip.</summary>
    internal IAudioStream StartStream() => _start!();

    /// <summary>Rounds levels to stored samples.</summary>
    internal static void Store(ReadOnlySpan<float> levels, Span<short> samples)
    {
        for (var i = 0; i < levels.Length; i++)
            samples[i] = (short)
                Math.Clamp(MathF.Round(levels[i] * FullScale), short.MinValue, short.MaxValue);
    }

    private static int FramesOf(float seconds, int sampleRate) =>
        (int)Math.Round((double)seconds * sampleRate);

    private static short[] Stored(ReadOnlySpan<float> levels)
    {
        var samples = new short[levels.Length];
        Store(levels, samples);
        return samples;
    }

    private short[] Whole()
    {
        var levels = new float[Frames * Channels];
        StartStream().Read(levels);
        return Stored(levels);
    }
}
