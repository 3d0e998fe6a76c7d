namespace Torvenna.Engine;

/// <summary>
/// A recording: mono or interleaved stereo samples between -1 and 1, kept as 16-bit whole numbers, which is
/// half the memory of floats and holds them to far below anything a player can hear.
/// </summary>
public sealed class AudioClip : Asset
{
    /// <summary>A stored sample of this value stands for 1.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<short[]> _samples;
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

    private AudioClip(string name, Lazy<short[]> samples, int frames, int channels, int sampleRate)
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        _samples = samples;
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

    /// <summary>The samples as stored: divide by <see cref="FullScale"/> for their level.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    /// <summary>What its samples take in memory; asking makes them.</summary>
    public long Bytes => (long)Samples.Length * sizeof(short);

    /// <summary>Its samples are being generated in the background; asking for them now would wait.</summary>
    public bool IsBeingPrepared => _preparing is { IsCompleted: false };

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
        var frames = (int)Math.Round((double)seconds * sampleRate);
        var samples = new Lazy<short[]>(() =>
        {
            var buffer = new float[frames * channels];
            fill(buffer);
            return Stored(buffer);
        });
        return new AudioClip(name, samples, frames, channels, sampleRate);
    }

    /// <summary>Reads the bytes of a sound file.</summary>
    /// <exception cref="InvalidDataException">They are not a whole file in that encoding.</exception>
    public static AudioClip Decode(
        string name,
        byte[] bytes,
        AudioEncoding encoding = AudioEncoding.Unknown
    ) => AudioDecoder.Decode(name, bytes, encoding);

    /// <summary>A copy of its samples as levels between -1 and 1, for whoever measures or writes them out.</summary>
    public float[] ReadSamples()
    {
        var samples = Samples;
        var levels = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            levels[i] = samples[i] / FullScale;
        return levels;
    }

    /// <summary>
    /// Starts generating the samples in the background, so that the first play does not wait for them: it starts
    /// once they are ready. A clip of a second or less is made at once, which costs less than waiting would.
    /// </summary>
    public void Prepare()
    {
        if (Frames <= SampleRate)
            _ = _samples.Value;
        else if (!_samples.IsValueCreated && _preparing is null)
            _preparing = Task.Run(() => _samples.Value);
    }

    private static short[] Stored(ReadOnlySpan<float> levels)
    {
        var samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
            samples[i] = (short)
                Math.Clamp(MathF.Round(levels[i] * FullScale), short.MinValue, short.MaxValue);
        return samples;
    }
}
