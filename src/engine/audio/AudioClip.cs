namespace Torvenna.Engine;

/// <summary>A recording: mono or interleaved stereo samples between -1 and 1.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<float[]> _samples;
    private Task? _preparing;

    /// <summary>A clip that takes over <paramref name="samples"/>.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = Audio.SampleRate)
        : this(name, new Lazy<float[]>(samples), samples.Length / Math.Max(channels, 1), channels, sampleRate)
    { }

    private AudioClip(string name, Lazy<float[]> samples, int frames, int channels, int sampleRate)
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

    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Its samples are being generated in the background; asking for them now would wait.</summary>
    public bool IsBeingPrepared => _preparing is { IsCompleted: false };

    /// <summary>
    /// A clip whose samples <paramref name="fill"/> writes into a silent buffer, once, on any thread, and only
    /// if somebody is going to hear them.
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
        var samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[frames * channels];
            fill(buffer);
            return buffer;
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
}
