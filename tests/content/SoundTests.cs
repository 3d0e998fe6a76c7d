/*
 * Holds the game's clips and its live mix to limits on level, silence, seams, memory and balance.
 * The theories look a clip up by name in SoundContent and check the samples it reads, without
 * starting an app. The tests of the particle pool and of the fight start an app, begin a recording
 * and then step frames, and judge what the recording has gathered by then.
 */
using Torvenna.Content;
using Torvenna.Core;
using Torvenna.Playtest;

namespace Torvenna.Tests.Content;

public sealed class SoundTests
{
    // Every clip peaks below this.
    private const float FullScale = 0.95f;

    // The mixer's limiter holds the mix below this.
    private const float Ceiling = 0.8f;

    public static TheoryData<string> Names => [.. SoundContent.All.Select(clip => clip.Name)];

    public static TheoryData<string> LoopNames => [.. SoundContent.Loops.Select(clip => clip.Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_sound_stays_below_full_scale_and_a_one_shot_starts_and_ends_in_silence(string name)
    {
        // Single also fails when two clips share a name, so a name must stay unique for this
        // lookup to work.
        var clip = SoundContent.All.Single(clip => clip.Name == name);
        var samples = clip.ReadSamples();

        Assert.All(samples, sample => Assert.True(float.IsFinite(sample) && MathF.Abs(sample) < FullScale));
        if (!SoundContent.Loops.Contains(clip))
            Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.01f);
    }

    [Theory, MemberData(nameof(LoopNames))]
    public void A_loop_runs_on_from_its_end_into_its_start_without_a_click(string name)
    {
        var clip = SoundContent.Loops.Single(clip => clip.Name == name);
        var samples = clip.ReadSamples();
        var channels = clip.Channels;

        for (var channel = 0; channel < channels; channel++)
        {
            var steps = new List<float>();
            for (var i = channel + channels; i < samples.Length; i += channels)
                steps.Add(MathF.Abs(samples[i] - samples[i - channels]));
            steps.Sort();
            // The samples of the channels alternate, so the last frame is the last few entries:
            // with two channels, channel 0 ends at ^2 and channel 1 at ^1.
            var seam = MathF.Abs(samples[channel] - samples[^(channels - channel)]);
            // The seam is held against the clip's own steps, leaving out its very largest: of
            // 5,005 sorted steps, index 4,999 is taken and five lie above it.
            Assert.True(seam <= steps[(int)(steps.Count * 0.999)], $"the seam steps by {seam}");
        }
    }

    /// <summary>
    /// Every effect stays in memory once it has been heard, in two bytes a sample; the music is made as it plays, and
    /// keeps only its first second. Held whole, the music alone took 15 MB more.
    /// </summary>
    [Fact]
    public void The_sounds_of_the_game_keep_at_most_11_megabytes()
    {
        var megabytes = SoundContent.All.Sum(clip => clip.Bytes) / 1048576.0;

        Assert.InRange(megabytes, 1, 11);
    }

    [Fact]
    public void Every_effect_of_the_pool_is_heard_when_it_plays()
    {
        using var app = TestApp.Start();
        var pool = ParticalePool.instance;
        var mix = SoundRecording.Start();

        Assert.All(
            pool._particles,
            row =>
            {
                // One recording runs through all rows, so only what is added after this point
                // counts for the row.
                var heardFrom = mix.Left.Count;
                pool.Play(row.particleName, Vector3.Zero, seconds: 1);
                app.RunFor(0.3);
                Assert.True(mix.Left.Skip(heardFrom).Max(MathF.Abs) > 0.05f, $"{row.particleName} is silent");
            }
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fight_is_heard_over_the_sea_and_leaves_the_limiter_little_to_do(int level)
    {
        using var app = TestApp.Start(level);
        // What is measured here is the sea against the fight; the music has its own level.
        Audio.Music.Muted = true;
        var mix = SoundRecording.Start();
        app.RunFor(1);
        var atGate = mix.Interleaved().Max(MathF.Abs);

        var run = new LevelRun(app);
        // A run without an outcome ends after 30 seconds of frames instead of holding up the test.
        for (var frame = 0; frame < 30 * Time.FramesPerSecond && run.Outcome is null; frame++)
            run.Step();

        var samples = mix.Interleaved();
        var limited = samples.Count(sample => MathF.Abs(sample) > Ceiling - 0.01f);
        Assert.InRange(atGate, 0.05f, 0.4f);
        // Both channels count here, and the division is whole: of 96,500 samples, at most 95 may
        // come within 0.01 of the ceiling.
        Assert.True(limited < samples.Length / 1000, $"{limited} of {samples.Length} samples were held down");
        // The first second was recorded before the fight began, so the cut at 1 parts the sea from
        // the fight.
        var (fight, sea) = (mix.Mix.Part(1).Loudness, mix.Mix.Part(0, 1).Loudness);
        Assert.True(
            fight > sea + 6,
            $"the fight, at {fight:0.0} LUFS, is hardly louder than the sea, at {sea:0.0}"
        );
    }
}
