/*
 * Follows the volume of the sound-music sample's swell through a fade in and a fade out, and the
 * page's words about it.
 */
using Brenvik.Sounds;

namespace Torvenna.Tests.Samples;

public sealed class SoundSampleTests
{
    [Fact]
    public void The_swell_fades_in_from_silence_and_out_to_a_pause()
    {
        using var app = TestApp.OpenSample("sound-music");
        var swell = Scenes.Find<SoundBehavior>()!.Get<AudioSource>()!;

        app.Click("SWELL IN");
        app.Step();
        Assert.True(swell.IsPlaying);
        Assert.InRange(swell.Volume, 0, 0.1f);
        app.RunUntil(() => swell.Volume >= 0.99f, 5);
        Assert.True(app.Shows("The swell is rolling in, at 99% of its volume"));

        app.Click("SWELL OUT");
        app.RunUntil(() => swell.IsPaused, 5);
        Assert.InRange(swell.Volume, 0, 0.01f);
        // The loop above stops in the frame of the pause, so one more step lets the page's text
        // catch up.
        app.Step();
        Assert.True(app.Shows("The swell is still, at 1% of its volume"));
    }
}
