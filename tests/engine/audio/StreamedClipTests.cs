using static Torvenna.Tests.Engine.Sounds;

namespace Torvenna.Tests.Engine;

/// <summary>A clip made as it plays is heard as the same samples held whole would be.</summary>
public sealed class StreamedClipTests : IDisposable
{
    // Longer than what a streamed clip keeps of its start, and than what a play makes ahead; not a whole number of steps.
    private const float Seconds = 2.53f;

    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1, 0f, true)]
    [InlineData(2, 0f, true)]
    [InlineData(2, 0.5f, false)]
    [InlineData(2, 1.875f, true)]
    public void A_streamed_clip_sounds_as_its_samples_held_whole_would_round_its_end(
        int channels,
        float from,
        bool loops
    )
    {
        var streamed = Noise(channels);
        var whole = new AudioClip("whole", streamed.ReadSamples(), channels);

        Assert.Equal(Heard(whole, from, loops), Heard(streamed, from, loops));
        Assert.True(streamed.Bytes < whole.Bytes / 2);
    }

    [Fact]
    public void On_a_live_device_a_stream_that_falls_behind_sits_out_and_goes_on_without_losing_a_sample()
    {
        // Made slowly, so that it falls behind however long the first steps take.
        var clip = Noise(channels: 2, madeIn: TimeSpan.FromMilliseconds(20));
        var samples = clip.ReadSamples();
        var device = new LiveDevice();
        Audio.Output = device;
        var source = Place(new() { Clip = clip });
        source.Play();

        // Stepped far faster than real time, the stream falls behind over and over.
        var (heard, waits) = (new List<float>(), 0);
        while (source.IsPlaying)
        {
            var before = source.PlayTime;
            _app.Step();
            if (source.PlayTime != before)
                heard.AddRange(device.Last);
            else
            {
                Assert.All(device.Last, sample => Assert.Equal(0, sample));
                waits++;
                Thread.Sleep(1);
            }
        }

        Assert.True(waits > 0);
        Assert.Equal(samples, heard.Take(samples.Length));
        Assert.All(heard.Skip(samples.Length), sample => Assert.Equal(0, sample));
    }

    /// <summary>Three clip lengths of the clip, recorded from <paramref name="from"/> seconds in.</summary>
    private float[] Heard(AudioClip clip, float from, bool loops)
    {
        var source = Place(
            new()
            {
                Clip = clip,
                Loop = loops,
                PlayTime = from,
            }
        );
        var recording = SoundRecording.Start();
        source.Play();
        _app.RunFor(3 * Seconds);
        source.Owner.Destroy();
        _app.Step();
        return recording.Interleaved();
    }

    /// <param name="madeIn">How long each read of its samples takes.</param>
    private static AudioClip Noise(int channels, TimeSpan madeIn = default) =>
        AudioClip.Streamed("noise", Seconds, () => new NoiseStream(madeIn), channels);

    private sealed class NoiseStream(TimeSpan madeIn) : IAudioStream
    {
        private readonly Chance _chance = new(7);

        public void Read(Span<float> samples)
        {
            Thread.Sleep(madeIn);
            foreach (ref var sample in samples)
                sample = _chance.Range(-0.5f, 0.5f);
        }
    }

    private sealed class LiveDevice : IAudioOutput
    {
        public bool IsLive => true;

        public float[] Last { get; private set; } = [];

        public void Write(ReadOnlySpan<float> samples) => Last = samples.ToArray();
    }
}
