namespace Torvenna.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1f, 0f, 60)]
    [InlineData(2f, 0f, 30)]
    [InlineData(1f, 0.5f, 90)]
    public void A_clip_plays_for_its_delay_and_length_in_real_time_without_being_generated(
        float pitch,
        float delay,
        int frames
    )
    {
        var clip = AudioClip.Generated("unheard", 1, _ => Assert.Fail("Nobody listens."), sampleRate: 24_000);
        var source = Place(new() { Clip = clip, Pitch = pitch });
        Time.Scale = 0;

        source.Play(delay);
        _app.Step(frames - 1);
        Assert.True(source.IsPlaying);
        _app.Step();
        Assert.Equal((false, 0), (source.IsPlaying, source.PlayTime));
    }

    [Fact]
    public void Both_pauses_hold_the_position_and_only_its_own_stops_it_reporting_playing()
    {
        var source = Place(new() { Clip = Level(0.5f), PlayTime = 0.25f });
        source.Play();
        _app.RunFor(0.25);

        Audio.Paused = true;
        _app.RunFor(2);
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.PlayTime));

        Audio.Paused = false;
        source.Pause();
        _app.RunFor(2);
        Assert.Equal((false, 0.5f), (source.IsPlaying, source.PlayTime));

        source.Play();
        _app.RunFor(0.25);
        Assert.Equal((true, 0.75f), (source.IsPlaying, source.PlayTime));

        source.Pause();
        source.Clip = Level(0.1f);
        source.Play();
        Assert.Equal((true, 0), (source.IsPlaying, source.PlayTime));
    }

    [Fact]
    public void One_shots_sound_over_the_clip_and_end_with_the_object()
    {
        var recording = SoundRecording.Start();
        var source = Place(
            new()
            {
                Clip = Level(0.1f),
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.5f,
            }
        );
        source.PlayOneShot(Level(0.4f), volume: 0.5f);
        _app.Step();
        Assert.Equal(0.15, recording.Left[^1], 1e-4);

        _app.RunFor(1.5);
        Assert.Equal(0.05, recording.Left[^1], 1e-4);

        source.PlayOneShot(Level(0.4f));
        source.Owner.SetActive(false);
        _app.Step(2);
        Assert.Equal((false, 0), (source.IsPlaying, recording.Left[^1]));
    }

    [Fact]
    public void Nothing_clicks_at_a_loop_point_or_when_a_sound_is_changed_held_or_stopped()
    {
        const float SteepestStep = 0.5f * MathF.Tau * 110 * 1.31f / Audio.SampleRate;
        var wave = Enumerable.Range(0, 2000).Select(i => 0.5f * MathF.Sin(MathF.Tau * i / 200));
        var hum = new AudioClip("hum", [.. wave], sampleRate: 22_000);
        var recording = SoundRecording.Start();
        var source = Place(
            new()
            {
                Clip = hum,
                Loop = true,
                PlayOnEnable = true,
                Pitch = 1.31f,
            }
        );

        Action[] changes =
        [
            () => source.Volume = 0.2f,
            () => source.Volume = 1,
            () => source.Pitch = -1.31f,
            () => Audio.Paused = true,
            () => Audio.Paused = false,
            () => source.Pan = 1,
            () => source.Play(),
            source.Stop,
        ];
        foreach (var change in changes)
        {
            _app.Step(17);
            change();
        }
        _app.Step(2);

        // A restart overlaps the old sound with the new for one step.
        Assert.InRange(recording.LargestJump, SteepestStep * 0.9, SteepestStep * 2.1);
    }

    [Fact]
    public void A_muted_bus_silences_its_own_sounds_and_they_play_on()
    {
        var recording = SoundRecording.Start();
        var music = Place(
            new()
            {
                Clip = Level(0.1f),
                Bus = AudioBus.Music,
                PlayOnEnable = true,
            }
        );
        Place(new() { Clip = Level(0.4f), PlayOnEnable = true });

        (Audio.Music.Muted, Audio.Volume) = (true, 0.5f);
        _app.RunFor(0.5);

        Assert.Equal(0.2, recording.Peak, 1e-4);
        Assert.Equal(0.5f, music.PlayTime);
    }

    [Fact]
    public void Beyond_the_voice_limit_the_least_important_go_unheard()
    {
        var recording = SoundRecording.Start();
        Place(
            new()
            {
                Clip = Level(0.5f),
                PlayOnEnable = true,
                Priority = AudioSource.LowestPriority,
            }
        );
        for (var i = 0; i < Audio.VoiceLimit; i++)
            Place(new() { Clip = Level(0.01f), PlayOnEnable = true });

        _app.Step();

        Assert.Equal(0.01 * Audio.VoiceLimit, recording.Peak, 1e-4);
    }

    [Fact]
    public void A_mix_that_would_clip_is_turned_down_and_recovers()
    {
        var recording = SoundRecording.Start();
        var source = Place(
            new()
            {
                Clip = Level(0.2f),
                Loop = true,
                PlayOnEnable = true,
            }
        );
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(Level(0.9f));

        _app.RunFor(3);

        Assert.InRange(recording.Peak, 0.9, 1);
        Assert.Equal(0.2, recording.Left[^1], 0.005);
    }

    [Theory]
    [InlineData(5, 0, 0.5, 0.5)]
    [InlineData(55, 0, 0.045, 0.045)]
    [InlineData(150, 0, 0, 0)]
    [InlineData(0, -10, 0.1, 0.5)]
    public void A_placed_sound_is_heard_from_the_ears(float x, float z, double left, double right)
    {
        var recording = SoundRecording.Start();
        SceneObject.Create("Camera", new Ears()).Turned(0, 90, 0);
        var source = Place(
            new()
            {
                Clip = Level(0.5f),
                PlayOnEnable = true,
                Falloff = new(10, 100),
            }
        );
        source.Owner.At(x, 0, z);

        _app.Step();

        Assert.Equal(left, recording.Left[^1], 0.001);
        Assert.Equal(right, recording.Right[^1], 0.001);
    }

    [Fact]
    public void On_a_live_device_a_clip_still_being_generated_starts_once_ready_without_holding_up_the_mix()
    {
        using var generating = new ManualResetEventSlim();
        var clip = AudioClip.Generated(
            "slow",
            2,
            samples =>
            {
                generating.Wait();
                Array.Fill(samples, 0.25f);
            }
        );
        var device = new LiveDevice();
        Audio.Output = device;
        var source = Place(new() { Clip = clip });
        source.Play();
        _app.Step(10);
        Assert.Equal((true, 0f, 0f), (source.IsPlaying, source.PlayTime, device.Last));

        generating.Set();
        while (clip.IsBeingPrepared)
            Thread.Yield();
        _app.Step();
        Assert.Equal(0.25f, device.Last, 0.001);
        Assert.InRange(source.PlayTime, 0.01f, 0.02f);
    }

    /// <summary>One second at a constant level, so that the mix can be read off as a sum.</summary>
    private static AudioClip Level(float level) =>
        AudioClip.Generated("level", 1, samples => Array.Fill(samples, level));

    private sealed class LiveDevice : IAudioOutput
    {
        public float Last { get; private set; }

        public bool IsLive => true;

        public void Write(ReadOnlySpan<float> samples) => Last = samples[^1];
    }

    private static AudioSource Place(AudioSource source)
    {
        SceneObject.Create("Sound", source);
        return source;
    }
}
