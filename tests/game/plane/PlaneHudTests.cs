/*
 * Drags the plane level's crosshair far past each edge of the screen and checks that its whole
 * panel stays visible.
 */
using Torvenna.Plane.Core;

namespace Torvenna.Tests.Plane;

public sealed class PlaneHudTests
{
    [Theory]
    [InlineData(-2000, 0)]
    [InlineData(2000, 0)]
    [InlineData(0, 3000)]
    [InlineData(0, -3000)]
    public void The_crosshair_stays_wholly_on_the_screen_however_far_it_is_dragged(float x, float y)
    {
        using var app = TestApp.Start(level: 1, logFrom: LogLevel.Warning);
        app.Tap(Display.Centre);
        var crosshair = Scenes.Find<Chrosshair>()!;

        app.Drag(Display.Centre, by: new(x, y));

        var half = crosshair._panelTransform.Rect.Size / 2;
        // ScreenPosition is the panel's middle, so half its size on either side gives the corners
        // that must stay on the screen.
        var (lowest, highest) = (crosshair.ScreenPosition - half, crosshair.ScreenPosition + half);
        Assert.True(
            lowest.X >= 0 && lowest.Y >= 0 && highest.X <= Display.Width && highest.Y <= Display.Height,
            $"The crosshair spans {lowest} to {highest}."
        );
    }
}
