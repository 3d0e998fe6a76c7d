/*
 * Checks the desktop loop: turning display time into fixed steps, dealing collected input out to
 * those steps, and fitting the screen into a window. StepClock says how many steps are due,
 * InputBacklog.Deal gives each step its share of the waiting input before App.Step runs it, and
 * Viewport converts between window pixels and screen positions.
 */
using Torvenna.Desktop;

namespace Torvenna.Tests.Desktop;

public sealed class LoopTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Any_display_gets_sixty_steps_a_second(int refreshRate)
    {
        var clock = new StepClock();
        // Ten seconds of frames must give 600 steps. Frame lengths such as 1/144 s are cut to
        // whole ticks, so their sum is not exactly ten seconds, and the count must still come out
        // right.
        var steps = Enumerable
            .Range(0, 10 * refreshRate)
            .Sum(_ => clock.Advance(TimeSpan.FromSeconds(1.0 / refreshRate)));
        Assert.Equal(600, steps);
    }

    [Fact]
    public void A_stall_is_caught_up_by_five_steps_and_then_forgotten()
    {
        var clock = new StepClock();
        // Three seconds would be 180 steps, but five are given and the rest dropped, so the next
        // frame yields just one.
        Assert.Equal(5, clock.Advance(TimeSpan.FromSeconds(3)));
        Assert.Equal(1, clock.Advance(TimeSpan.FromSeconds(1.0 / 60)));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 2)]
    [InlineData(12, 5)]
    public void A_swipe_is_shared_evenly_among_the_steps_it_covers(int moves, int steps)
    {
        using var app = TestApp.Empty();
        var backlog = new InputBacklog();
        // The first position is dealt on its own so that it does not count towards the swipe.
        backlog.MovePointer(Vector2.Zero);
        backlog.Deal(app.Runtime.Input, stepsLeft: 1);
        for (var move = 1; move <= moves; move++)
            backlog.MovePointer(new(120f * move / moves, 0));

        // Deal is told how many steps remain, this one included. Three moves of 40 over two steps
        // give 60 in each.
        for (var left = steps; left > 0; left--)
        {
            backlog.Deal(app.Runtime.Input, left);
            app.Step();
            Assert.Equal(120.0 / steps, Input.PointerDelta.X, 0.01);
        }
    }

    [Fact]
    public void Clicks_within_one_picture_all_arrive_where_they_were_made()
    {
        using var app = TestApp.Empty();
        var backlog = new InputBacklog();
        Vector2[] clicks = [new(100, 100), new(900, 300), new(500, 1500)];
        foreach (var click in clicks)
        {
            backlog.MovePointer(click);
            backlog.SetKey(Key.MouseLeft, down: true);
            backlog.SetKey(Key.MouseLeft, down: false);
        }

        var seen = new List<Vector2>();
        for (var frame = 0; frame < 10; frame++)
        {
            // Ten frames outlast the four planned steps, so presses held back for later frames are
            // still seen.
            backlog.Deal(app.Runtime.Input, stepsLeft: Math.Max(4 - frame, 1));
            app.Step();
            if (Input.PointerPressed)
                seen.Add(Input.Pointer);
        }

        Assert.Equal(clicks, seen);
    }

    /// <summary>
    /// The spare space is split evenly: a 1920 wide window leaves (1920 - 540) / 2 = 690 at the
    /// left, and a 270 wide one halves the picture to 480 high, leaving 260 above.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 960, 690, 0, 540, 960)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    public void The_screen_keeps_its_shape_in_any_window(
        int across,
        int down,
        int x,
        int y,
        int width,
        int height
    )
    {
        var view = Viewport.Fitting(new(across, down));

        Assert.Equal(new Viewport(x, y, width, height), view);
        Assert.Equal(Display.Size, view.ToScreen(new(x + width, y + height)));
        Assert.Equal(new Vector2(x + width / 2f, y + height / 2f), view.ToPixel(Display.Centre));
    }
}
