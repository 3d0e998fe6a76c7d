/*
 * Holds the game's sound to limits for loudness, peaks, rumble, stereo width and looping. The
 * fight theory plays a level under a SoundRecording and measures the whole mix and two of its
 * buses. Most other tests measure a clip's own samples through Measured, with no app running. The
 * last one plays a looping track and compares the recording with the clip, value by value.
 */
using Brenvik.Sounds;
using Torvenna.Content;
using Torvenna.Playtest;

namespace Torvenna.Tests.Content;

/// <summary>A fight of each mechanic, music and all, measured as a sound designer would measure it.</summary>
public sealed class MixTests
{
    // What the mixer's limiter holds the mix under.
    private const double Ceiling = -2;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fight_sits_at_its_loudness_with_room_to_spare_and_the_music_well_under_it(int level)
    {
        using var app = TestApp.Start(level);
        var mix = SoundRecording.Start();
        var music = Scenes.Find<MusicService>()!;
        // Seeing the calm cue first proves that the battle cue asserted below came from a change
        // during the run.
        Assert.Equal(MusicCue.Calm, music.CurrentPlaylist);

        var run = new LevelRun(app);
        // Stops at the level's outcome or after 30 seconds of frames, whichever comes first.
        for (var frame = 0; frame < 30 * Time.FramesPerSecond && run.Outcome is null; frame++)
            run.Step();
        Assert.Equal(MusicCue.Battle, music.CurrentPlaylist);

        var (heard, effects, tune) = (mix.Mix, mix.Bus(AudioBus.Effects), mix.Bus(AudioBus.Music));
        // Counts the samples of both channels that lie within 0.1 dB of the ceiling, above -2.1
        // dB, as held down by the limiter.
        var held = mix
            .Left.Concat(mix.Right)
            .Count(sample => MeasuredSound.Decibels(MathF.Abs(sample)) > Ceiling - 0.1);
        var report = $"{heard}; effects {effects.Loudness:0.0}, music {tune.Loudness:0.0} LUFS; {held} held";

        // Loudness may lie between -17.5 and -14.5. The report goes with each of these asserts, so
        // a failure shows the other figures too.
        Assert.True(Math.Abs(heard.Loudness + 16) <= 1.5, report);
        Assert.True(heard.TruePeak <= -1, report);
        // Held samples come from two channels but are compared with frames, so the limit is one
        // sample in a thousand: for 1,000,000 frames, fewer than 2,000 of 2,000,000.
        Assert.True(held < heard.Frames / 500, report);
        Assert.True(heard.ShareBelow(30) < 0.01, report);
        // The effects must be 6 to 10 louder than the music: -17 against -25 passes, -17 against
        // -20 does not.
        Assert.InRange(effects.Loudness - tune.Loudness, 6, 10);
    }

    private static readonly AudioClip[] Tracks =
    [
        .. SoundContent.All.Where(clip => clip.Name is "Harbour" or "Convoy"),
    ];

    public static TheoryData<string> Effects =>
        [.. SoundContent.All.Where(clip => clip.Channels == 1).Select(clip => clip.Name)];

    public static TheoryData<string> Cues =>
        ["Enemy gun", "Distant hit", "Bomber engines", "Fighter engine", "Rotor"];

    [Theory, MemberData(nameof(Effects))]
    public void A_sound_keeps_out_of_the_rumble_that_no_speaker_plays_and_a_loop_has_no_offset(string name)
    {
        var sound = Measured(name);

        Assert.True(sound.ShareBelow(30) < 0.01, $"{sound.ShareBelow(30):P1} below 30 Hz");
        Assert.True(sound.Dc < 0.001, $"offset {sound.Dc}");
    }

    [Theory, MemberData(nameof(Cues))]
    public void A_cue_the_player_needs_is_still_heard_through_a_small_speaker(string name)
    {
        var sound = Measured(name);

        // Takes away what lies below 400 Hz and allows a loss of up to 9: a cue at -20 that falls
        // to -27 passes, one that falls to -31 does not.
        Assert.InRange(sound.Loudness - sound.HighPassed(400).Loudness, 0, 9);
    }

    [Fact]
    public void The_music_is_matched_in_loudness_bright_enough_wide_and_the_fanfares_centred()
    {
        var (harbour, convoy) = (Measured("Harbour"), Measured("Convoy"));

        Assert.InRange(Math.Abs(harbour.Loudness - convoy.Loudness), 0, 1);
        Assert.All([harbour, convoy], track => Assert.InRange(track.ShareAbove(2000), 0.015, 1));
        // Two identical channels have a correlation of 1, so the upper bound rejects a track that
        // is mono in effect, and the lower one rejects channels that work against each other.
        Assert.All([harbour, convoy], track => Assert.InRange(track.Correlation, 0, 0.95));
        Assert.All(
            [Measured("Victory"), Measured("Defeat")],
            jingle => Assert.InRange(jingle.Balance, -0.5, 0.5)
        );
    }

    public static TheoryData<string> OneShots =>
        [
            .. SoundContent
                .All.Except([.. SoundContent.Loops, ClickSound.Clip, .. Tracks])
                .Select(clip => clip.Name),
        ];

    [Theory, MemberData(nameof(OneShots))]
    public void A_one_shot_has_died_away_before_its_last_tenth_eases_it_out(string name)
    {
        var sound = Measured(name);
        // The 0.03 seconds that end where the last tenth begins: for a sound of 2 seconds, from
        // 1.77 to 1.80.
        var beforeFade = sound.Part(sound.Seconds * 0.9 - 0.03, 0.03);

        // 36 dB below the peak is about a sixty-third of its amplitude.
        Assert.InRange(beforeFade.SamplePeak - sound.SamplePeak, double.MinValue, -36);
    }

    [Theory]
    [InlineData("Harbour")]
    [InlineData("Convoy")]
    public void A_track_runs_on_into_its_next_play_without_a_hole(string name)
    {
        var clip = Tracks.Single(track => track.Name == name);
        var played = clip.ReadSamples();
        // Joins two plays end to end, so the seam lies inside what is measured.
        var twice = MeasuredSound.Of([.. played, .. played], channels: 2);

        // Its last chord may die away, for a moment, before the first notes come in again.
        var quietBelow = twice.Loudness - 25;
        var quiet = twice.Momentary.Count(moment => moment < quietBelow);
        Assert.InRange(quiet, 0, 5);
    }

    [Fact]
    public void A_piece_made_as_it_plays_is_heard_as_its_samples_round_its_loop()
    {
        using var app = TestApp.Empty();
        var clip = Tracks.Single(track => track.Name == "Convoy");
        var samples = clip.ReadSamples();
        var recording = SoundRecording.Start();
        SceneObject.Create(
            "Music",
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
            }
        );

        // Runs two seconds past the clip's end, so the recording covers the jump back to its
        // start.
        app.RunFor(clip.Length + 2);

        // A loop rises from silence over its first step.
        var heard = recording.Interleaved()[(2 * Audio.SampleRate / Time.FramesPerSecond)..];
        // Starts at the frame where the recording was cut and wraps at the clip's end. A frame is
        // two interleaved values: in a clip of 100 frames, frame 103 reads values 6 and 7.
        var expected = Enumerable
            .Range(Audio.SampleRate / Time.FramesPerSecond, heard.Length / 2)
            .SelectMany(frame => samples.AsSpan(frame % clip.Frames * 2, 2).ToArray());
        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// Single fails when the name is missing or when two clips share it.
    /// </summary>
    private static MeasuredSound Measured(string name)
    {
        var clip = SoundContent.All.Single(clip => clip.Name == name);
        return MeasuredSound.Of(clip.ReadSamples(), clip.Channels);
    }
}
