/*
 * Checks what a single source reports and what is heard from it as it plays, pauses, loops,
 * changes clip or ducks the music. Tests place a source, change it between steps, and then read
 * its state or the samples a recording has collected. Sources mostly play steady levels, so an
 * expected value is a plain sum of levels times volumes. The recording must start before the sound
 * it is to catch. The last test replaces the output with a live device of its own.
 */
using static Torvenna.Tests.Engine.Sounds;

namespace Torvenna.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The frames are (1 s / pitch + delay) * 60, so a pitch of 2 gives 30 and a delay of half a
    /// second gives 90.
    /// </summary>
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
        // The generator fails the test if it is ever called, so timing has to come from the stated
        // length alone.
        var clip = AudioClip.Generated("unheard", 1, _ => Assert.Fail("Nobody listens."), sampleRate: 24_000);
        var source = Place(new() { Clip = clip, Pitch = pitch });
        Time.Scale = 0;

        source.Play(delay);
        // Stops one frame short, so that the end is pinned to a single frame.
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
        // Starting at 0.25 s and playing for 0.25 s gives 0.5 s, which the two seconds of global
        // pause must leave as it is.
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.PlayTime));

        Audio.Paused = false;
        source.Pause();
        _app.RunFor(2);
        Assert.Equal((false, 0.5f), (source.IsPlaying, source.PlayTime));

        source.Play();
        _app.RunFor(0.25);
        Assert.Equal((true, 0.75f), (source.IsPlaying, source.PlayTime));

        source.Pause();
        // A new clip drops the held position: Play starts at 0 instead of resuming at 0.75 s.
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
        // The loop gives 0.1 * 0.5 = 0.05. The one-shot is scaled by the source's volume and its
        // own, 0.4 * 0.5 * 0.5 = 0.1.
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
        // The most a sine can move between two output samples: amplitude times 2 pi times
        // frequency over the rate. The hum repeats every 200 samples at 22,000 Hz, which is 110
        // Hz, raised by the pitch of 1.31.
        const float SteepestStep = 0.5f * MathF.Tau * 110 * 1.31f / Audio.SampleRate;
        // 2000 samples are ten whole periods, so the wave itself joins up at the loop point and
        // any jump there comes from the mixer.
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
        // Lets the effect of the final Stop into the recording too.
        _app.Step(2);

        // A restart overlaps the old sound with the new for one step.
        Assert.InRange(recording.LargestJump, SteepestStep * 0.9, SteepestStep * 2.1);
    }

    [Fact]
    public void A_loop_comes_in_from_silence_and_a_one_shot_keeps_the_pitch_it_was_started_at()
    {
        var recording = SoundRecording.Start();
        var source = Place(
            new()
            {
                Clip = Level(0.5f),
                Loop = true,
                PlayOnEnable = true,
            }
        );
        source.PlayOneShot(Level(0.1f));
        source.Pitch = 2;

        _app.RunFor(0.75);

        // The loop's first sample is not silent, but it rises to it over a step rather than ticking.
        Assert.InRange(recording.LargestJump, 0, 0.6 / (Audio.SampleRate / Time.FramesPerSecond));
        // The one-shot still adds its 0.1 to the loop's 0.5. Had it followed the new pitch of 2,
        // it would have run out by now and left 0.5.
        Assert.Equal(0.6, recording.Left[^1], 1e-4);
    }

    [Fact]
    public void A_one_shot_after_others_have_ended_sounds_as_the_first_did()
    {
        // A ramp, so that a play that starts anywhere but its top, or at another speed, is heard to.
        var ramp = new AudioClip("ramp", [.. Enumerable.Range(0, 3000).Select(i => i / 3000f)]);
        var recording = SoundRecording.Start();
        var source = Place(new() { Volume = 0.8f });
        // Returns only the samples recorded during this call, so that two shots can be compared
        // from their beginnings.
        List<float> Shot(float pitch, float volume)
        {
            var from = recording.Left.Count;
            source.Pitch = pitch;
            source.PlayOneShot(ramp, volume);
            _app.RunFor(0.25);
            return recording.Left[from..];
        }

        var first = Shot(1.37f, 0.6f);
        // A shot at another pitch and volume comes between the two, so anything it left behind
        // would show in the repeat, which must equal the first sample for sample.
        Shot(0.7f, 1);
        Assert.Equal(first, Shot(1.37f, 0.6f));
    }

    [Fact]
    public void A_replaced_clip_crossfades_into_the_next_while_the_source_plays_on()
    {
        var recording = SoundRecording.Start();
        var source = Place(
            new()
            {
                Clip = Level(0.4f),
                Loop = true,
                PlayOnEnable = true,
                Crossfade = 0.5f,
            }
        );
        _app.RunFor(0.2);

        source.Clip = Level(0.2f);
        // The new clip plays once only, so that the source can be seen to end after the crossfade.
        source.Loop = false;
        source.Play();
        _app.RunFor(0.25);
        var halfway = recording.Left[^1];
        _app.RunFor(0.3);

        // Halfway through the 0.5 s crossfade both clips count half: (0.4 + 0.2) / 2 = 0.3.
        Assert.InRange(halfway, 0.29, 0.31);
        Assert.Equal(0.2, recording.Left[^1], 1e-4);
        Assert.True(source.IsPlaying);
        _app.RunFor(0.5);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_music_gives_way_while_a_ducking_sound_is_heard_and_comes_back_after()
    {
        var recording = SoundRecording.Start();
        Place(
            new()
            {
                Clip = Level(0.4f),
                Bus = AudioBus.Music,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        var fanfare = Place(new() { Clip = Level(0.1f), Ducking = 0.75f });
        _app.RunFor(0.2);

        fanfare.Play();
        _app.RunFor(0.5);
        var ducked = recording.Left[^1];
        _app.RunFor(2);

        // Ducking of 0.75 leaves the music a quarter of its level, 0.1, and the fanfare adds its
        // own 0.1.
        Assert.Equal(0.1 + 0.4 * 0.25, ducked, 1e-3);
        Assert.Equal(0.4, recording.Left[^1], 1e-3);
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
                // Holds the generator back until the test sets the event, so the clip is certain
                // to be unready during the first ten steps.
                generating.Wait();
                Array.Fill(samples, 0.25f);
            }
        );
        var device = new LiveDevice();
        Audio.Output = device;
        var source = Place(new() { Clip = clip });
        source.Play();
        _app.Step(10);
        // The source counts as playing while it waits, but its position stays at 0 and only
        // silence goes out, so no part of the clip is lost.
        Assert.Equal((true, 0f, 0f), (source.IsPlaying, source.PlayTime, device.Last));

        generating.Set();
        // Setting the event only releases the generator. The step must wait until the samples are
        // there, or it could mix silence once more.
        while (clip.IsBeingPrepared)
            Thread.Yield();
        _app.Step();
        Assert.Equal(0.25f, device.Last, 0.001);
        // One step is 1/60 s, about 0.017, which shows that the clip began at its top and did not
        // skip the time spent waiting.
        Assert.InRange(source.PlayTime, 0.01f, 0.02f);
    }

    private sealed class LiveDevice : IAudioOutput
    {
        public float Last { get; private set; }

        public bool IsLive => true;

        /// <summary>
        /// Keeps just the final sample of each block, which is enough to tell silence from the
        /// steady 0.25.
        /// </summary>
        public void Write(ReadOnlySpan<float> samples) => Last = samples[^1];
    }
}
