/*
 * Follows the start frame by frame through TestApp, once for its length and its progress bar, and
 * once for the sky that is painted while the loading screen still shows.
 */
using Brenvik.Loading;
using Torvenna.Content;

namespace Torvenna.Tests.Content;

/// <summary>The game's own start, from the loading screen to the first gate.</summary>
public sealed class StartupTests
{
    [Fact]
    public void A_start_after_consent_reaches_the_gate_in_a_quarter_second_of_frames_and_the_bar_shows_each_step()
    {
        using var app = TestApp.Start();
        app.Restart();
        var fills = new List<float>();
        // The bar is read before each step, and only in frames where it exists.
        for (var frames = 0; !app.IsAtGate; frames++)
        {
            Assert.True(frames < Time.FramesPerSecond / 4, "The start waits for something that is not work.");
            if (Scenes.Find<LoaderProgressBar>() is { } bar)
                fills.Add(bar.Owner.Get<Image>()!.FillAmount);
            app.Step();
        }

        // Sorting changes nothing only if the bar never went back; equal neighbours are allowed.
        Assert.Equal(fills.Order(), fills);
        Assert.True(fills.Distinct().Count() >= 4, $"The bar showed only {string.Join(", ", fills)}.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(99)]
    public void The_loading_screen_has_the_first_level_s_sky_painted_ahead(int firstLevel)
    {
        using var app = new TestApp(GameContent.Catalog(firstLevel));
        app.Step();
        // The sky must be taken before the run to the gate. Taking it does not stop the level from
        // showing the same object.
        var ahead = DrawList.TakeSkyAhead();
        app.RunToGate();

        Assert.NotNull(ahead);
        Assert.Same(Sky.Current, ahead);
        Assert.Null(DrawList.TakeSkyAhead());
    }
}
