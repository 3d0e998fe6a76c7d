using static Torvenna.Tests.Engine.Sounds;

namespace Torvenna.Tests.Engine;

/// <summary>How the mixer weighs sounds against each other: buses, the voice limit, headroom and placement.</summary>
public sealed class AudioMixTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_loop_at_its_own_rate_is_heard_sample_for_sample_round_its_end(int channels)
    {
        // Not a whole number of steps long, so that its end falls inside one.
        const int Frames = 1234;
        var chance = new Chance(7);
        var noise = new float[Frames * channels];
        for (var i = 0; i < noise.Length; i++)
            noise[i] = chance.Range(-0.5f, 0.5f);
        var clip = new AudioClip("noise", noise, channels);
        // The levels as the clip keeps them, in 16 bits.
        var stored = clip.ReadSamples();
        var recording = SoundRecording.Start();
        Place(
            new()
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
            }
        );

        _app.RunFor(0.5);

        // A loop rises from silence over its first step.
        var step = Audio.SampleRate / Time.FramesPerSecond;
        for (var frame = step; frame < recording.Left.Count; frame++)
        {
            var at = frame % Frames * channels;
            Assert.Equal(stored[at], recording.Left[frame]);
            Assert.Equal(stored[at + channels - 1], recording.Right[frame]);
        }
    }

    [Theory]
    [InlineData(1, 1.37f, false)]
    [InlineData(2, 0.61f, false)]
    [InlineData(1, -0.73f, false)]
    [InlineData(2, 1.37f, true)]
    [InlineData(1, -2.9f, true)]
    public void A_pitched_clip_is_heard_between_its_samples_and_nothing_from_beyond_its_end(
        int channels,
        float pitch,
        bool loops
    )
    {
        // A ramp, whose straight-line blend at any position is the position itself; the right channel falls.
        const int Frames = 1000;
        var ramp = new float[Frames * channels];
        for (var i = 0; i < ramp.Length; i++)
            ramp[i] = (i / channels) / AudioClip.FullScale * (i % channels == 0 ? 1 : -1);
        var recording = SoundRecording.Start();
        var source = Place(
            new()
            {
                Clip = new AudioClip("ramp", ramp, channels),
                Loop = loops,
                PlayOnEnable = true,
                Pitch = pitch,
                PlayTime = pitch < 0 ? (Frames - 1f) / Audio.SampleRate : 0,
            }
        );
        var start = (double)source.PlayTime * Audio.SampleRate;

        _app.RunFor(0.5);

        // Past the first step, over which a clip started part of the way in rises from silence.
        for (var frame = Audio.SampleRate / Time.FramesPerSecond; frame < recording.Left.Count; frame++)
        {
            var position = start + frame * (double)pitch;
            if (loops)
                position -= Math.Floor(position / Frames) * Frames;
            // The last frame blends into the first, or holds when nothing follows.
            if (position < 1e-3 || Math.Abs(position - (Frames - 0.5)) < 0.51 + Math.Abs(pitch))
                continue;
            var heard = position < Frames - 1 ? position / AudioClip.FullScale : 0;
            Assert.Equal(heard, recording.Left[frame], 1e-6);
            Assert.Equal(channels == 2 ? -heard : heard, recording.Right[frame], 1e-6);
        }
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1f)]
    [InlineData(1, 1.37f)]
    [InlineData(2, -0.61f)]
    public void A_change_of_volume_glides_in_a_straight_line_over_one_step(int channels, float pitch)
    {
        // A steady level, so that what is heard is the gain itself, frame by frame.
        var level = AudioClip.Generated("level", 1, samples => Array.Fill(samples, 0.5f), channels);
        var recording = SoundRecording.Start();
        var source = Place(
            new()
            {
                Clip = level,
                Loop = true,
                PlayOnEnable = true,
                Pitch = pitch,
            }
        );
        _app.Step(3);
        var first = recording.Left.Count;

        source.Volume = 0.25f;
        _app.Step(2);

        var step = Audio.SampleRate / Time.FramesPerSecond;
        for (var frame = 0; frame < 2 * step; frame++)
        {
            var gain = frame < step ? 1 - 0.75 * frame / step : 0.25;
            Assert.Equal(0.5 * gain, recording.Left[first + frame], 1e-6);
            Assert.Equal(0.5 * gain, recording.Right[first + frame], 1e-6);
        }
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
        // A level that 16 bits hold exactly, so that the sum is exact too.
        const float quiet = 1 / 128f;
        for (var i = 0; i < Audio.VoiceLimit; i++)
            Place(new() { Clip = Level(quiet), PlayOnEnable = true });

        _app.Step();

        Assert.Equal(quiet * Audio.VoiceLimit, recording.Peak, 1e-4);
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

        // Held at -2 dB of full scale, which leaves room for the peaks between samples.
        Assert.InRange(recording.Peak, 0.78, 0.801);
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
}
