using Brenvik.Sounds;
using Torvenna.Content;
using Torvenna.Playtest;

namespace Torvenna.Tests.Content;

/// <summary>A fight of each mechanic, music and all, measured as a sound designer would measure it.</summary>
public sealed class MixTests
{
    // What the mixer's limiter holds the mix under.
    private const double Ceiling = -1.5;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fight_sits_at_its_loudness_with_room_to_spare_and_the_music_well_under_it(int level)
    {
        using var app = TestApp.Start(level);
        var mix = SoundRecording.Start();
        var music = Scenes.Find<MusicService>()!;
        Assert.Equal(MusicCue.Calm, music.CurrentPlaylist);

        var run = new LevelRun(app);
        for (var frame = 0; frame < 30 * Time.FramesPerSecond && run.Outcome is null; frame++)
            run.Step();
        Assert.Equal(MusicCue.Battle, music.CurrentPlaylist);

        var (heard, effects, tune) = (mix.Mix, mix.Bus(AudioBus.Effects), mix.Bus(AudioBus.Music));
        var held = mix
            .Left.Concat(mix.Right)
            .Count(sample => MeasuredSound.Decibels(MathF.Abs(sample)) > Ceiling - 0.1);
        var report = $"{heard}; effects {effects.Loudness:0.0}, music {tune.Loudness:0.0} LUFS; {held} held";

        Assert.True(Math.Abs(heard.Loudness + 16) <= 3, report);
        Assert.True(heard.TruePeak <= -1, report);
        Assert.True(held < heard.Frames / 500, report);
        Assert.True(heard.ShareBelow(30) < 0.01, report);
        Assert.InRange(effects.Loudness - tune.Loudness, 6, 10);
    }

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

        Assert.InRange(sound.Loudness - sound.HighPassed(400).Loudness, 0, 9);
    }

    [Fact]
    public void The_music_is_matched_in_loudness_bright_enough_wide_and_the_fanfares_centred()
    {
        var (harbour, convoy) = (Measured("Harbour"), Measured("Convoy"));

        Assert.InRange(Math.Abs(harbour.Loudness - convoy.Loudness), 0, 1);
        Assert.All([harbour, convoy], track => Assert.InRange(track.ShareAbove(2000), 0.015, 1));
        Assert.All([harbour, convoy], track => Assert.InRange(track.Correlation, 0, 0.95));
        Assert.All(
            [Measured("Victory"), Measured("Defeat")],
            jingle => Assert.InRange(jingle.Balance, -0.5, 0.5)
        );
    }

    private static MeasuredSound Measured(string name)
    {
        var clip = SoundContent.All.Single(clip => clip.Name == name);
        return MeasuredSound.Of(clip.Samples, clip.Channels);
    }
}
