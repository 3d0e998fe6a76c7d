/*
 * Checks the view that ScreenAdjust gives the wide-board sample's camera.
 */
using Brenvik.Components;

namespace Torvenna.Tests.Samples;

public sealed class WideBoardSampleTests
{
    [Fact]
    public void The_camera_fits_the_wide_board_across_the_tall_screen()
    {
        using var app = TestApp.OpenSample("wide-board");
        app.Step(2);
        var camera = Scenes.Find<ScreenAdjust>()!.Get<Camera>()!;
        // The orthographic size is half the height shown, so twice that times width over height is
        // the width in units.
        var shown = camera.OrthographicSize * 2 * Display.Size.X / Display.Size.Y;
        Assert.Equal(19.2f, shown, 0.01f);
        Assert.True(app.Shows("at 31.6 pixels a unit"));
    }
}
