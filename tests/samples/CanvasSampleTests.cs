/*
 * Checks the settings of two canvases in the sample: one turned from overlay to camera mode, and
 * one that finds the main camera itself.
 */
namespace Torvenna.Tests.Samples;

public sealed class CanvasSampleTests
{
    [Fact]
    public void An_overlay_is_turned_towards_the_camera_and_another_canvas_finds_the_camera_itself()
    {
        using var app = TestApp.OpenSample("canvases");
        app.Step(2);
        // Keyed by the owner's name, so two canvases of the same name in the sample would make
        // this throw.
        var canvases = Scenes.FindAll<Canvas>().ToDictionary(canvas => canvas.Owner.Name);

        Assert.Equal(
            (CanvasMode.Camera, 10f, Camera.Main),
            (
                canvases["Camera canvas"].Mode,
                canvases["Camera canvas"].PlaneDistance,
                canvases["Camera canvas"].Camera
            )
        );
        Assert.Same(Camera.Main, canvases["Finding canvas"].Camera);
        Assert.True(
            app.Shows("An overlay turned camera canvas") && app.Shows("A canvas that found its camera")
        );
    }
}
