/*
 * Checks which components hear a press, drag, click or Escape, and which are shielded by what lies
 * in front of them. `Ear`, `DragEar` and `Poller` write what they receive into the list the test
 * gives them, so one `_heard` records the order across all of them. The tests simulate input at
 * screen points around `Centre` and compare that record with the expected sequence. xUnit makes a
 * new instance for each case, so the list starts out empty.
 */
namespace Torvenna.Tests.Engine;

using static Boxes;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Centre = Display.Centre;

    private readonly TestApp _app = TestApp.Empty();
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_event_bubbles_to_the_nearest_handlers_and_reaches_them_all()
    {
        OnCanvas(
            Box(
                "Outer",
                600,
                600,
                new Ear("outer", _heard),
                Box("Inner", 300, 300, new Ear("a", _heard), new Ear("b", _heard), Box("Leaf", 50, 50))
            )
        );

        // Leaf handles nothing, so the event climbs to Inner, where both ears hear it. It stops
        // there, and Outer stays silent.
        _app.Tap(Centre);

        Assert.Equal(["a press", "b press", "a release", "b release", "a click", "b click"], _heard);
    }

    [Theory]
    [InlineData(9, "press,release,click")]
    [InlineData(40, "press,list start,release while dragging,list end")]
    public void A_press_that_moves_far_enough_goes_to_the_ancestor_that_drags(float distance, string expected)
    {
        OnCanvas(Box("List", 600, 600, new DragEar(_heard), Box("Row", 300, 300, new Ear("", _heard))));

        // 9 units are still a click. 40 units start the list's drag, and the row then hears a
        // release while dragging and no click.
        _app.Drag(Centre, new(distance, 0));

        Assert.Equal(expected, string.Join(',', _heard));
    }

    [Theory]
    [InlineData(100, "press,release,click")]
    [InlineData(200, "press,release")]
    public void With_nobody_to_drag_a_click_depends_only_on_where_the_release_falls(
        float distance,
        string expected
    )
    {
        OnCanvas(Box("Button", 300, 300, new Ear("", _heard)));

        // The button reaches 150 from its centre, so a release at 100 is inside and clicks, while
        // one at 200 is outside and does not.
        _app.Drag(Centre, new(distance, 0));

        Assert.Equal(expected, string.Join(',', _heard));
    }

    [Fact]
    public void A_modal_panel_keeps_pointer_and_escape_from_all_else_even_as_they_close_it()
    {
        OnCanvas(Box("Below", 900, 900, new Ear("below", _heard), new Poller(_heard)));
        var modal = OnCanvas(
            new ModalPanel().As(out var panel),
            Box("Close", 100, 100, new Button().As(out var close))
        );
        close.Clicked += () => modal.SetActive(false);
        panel.BackPressed += () => modal.SetActive(false);

        // This point lies on Below but outside Close, so the panel has to swallow the tap, for the
        // polling component too.
        _app.Tap(Centre + new Vector2(300, 0));
        // The panel closes while this very click, and later the Escape, is being handled. Neither
        // may leak through to Below in the frame that closes it.
        _app.Click("Close");
        Assert.False(modal.IsActive);
        modal.SetActive(true);
        _app.Press(Key.Escape);
        Assert.False(modal.IsActive);
        Assert.Empty(_heard);

        _app.Press(Key.Escape);
        _app.Tap(Centre);
        // With the panel gone the same input gets through. In each frame of the tap the handlers
        // run before the poller, which notes both the held frame and the released one.
        Assert.Equal(["escape", "below press", "polled", "below release", "below click", "polled"], _heard);
    }

    [Fact]
    public void A_collider_is_pressed_unless_a_graphic_is_in_the_way()
    {
        SceneObject.Create("Camera", new Camera(), new ColliderPointer());
        SceneObject.Create("Crate", new BoxCollider(), new Ear("crate", _heard)).At(0, 0, 10);
        OnCanvas(Box("Cover", 100, 100).As(out var cover));

        _app.Tap(Centre);
        // The cover has no handlers, yet being a graphic in front is enough to keep the tap from
        // the crate.
        Assert.Empty(_heard);
        Assert.True(Pointers.IsOverUi);

        cover.SetActive(false);
        _app.Tap(Centre);
        Assert.Contains("crate click", _heard);
        Assert.False(Pointers.IsOverUi);
    }

    [Fact]
    public void A_scripted_click_says_what_covers_its_control()
    {
        // Veil comes later in the tree and is therefore drawn over Buy, which it covers
        // completely.
        OnCanvas(Box("Buy", 200, 100, new Button(), Caption("BUY")), Box("Veil", 500, 500));

        Assert.Contains(
            "covered by 'Canvas/Veil'",
            Assert.Throws<InvalidOperationException>(() => _app.Click("BUY")).Message
        );
        Assert.Empty(_app.Pressables());
    }

    private sealed class Ear(string name, List<string> heard) : Component, IHandlesPress, IHandlesClick
    {
        public void OnPress(PointerEvent pointer) => Note("press");

        public void OnRelease(PointerEvent pointer) =>
            Note(pointer.IsDragging ? "release while dragging" : "release");

        public void OnPointerClick(PointerEvent pointer) => Note("click");

        /// <summary>
        /// Trimming lets an ear with an empty name record just "press" instead of a leading space.
        /// </summary>
        private void Note(string what) => heard.Add($"{name} {what}".Trim());
    }

    private sealed class DragEar(List<string> heard) : Component, IHandlesDrag
    {
        public void OnDragStart(PointerEvent pointer) => heard.Add("list start");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("list end");
    }

    private sealed class Poller(List<string> heard) : Component
    {
        protected override void OnFrame()
        {
            // The release is polled as well as the hold, so a tap leaves one entry for each of its
            // two frames.
            if (Input.PointerHeld || Input.PointerReleased)
                heard.Add("polled");
            if (Input.WasPressed(Key.Escape))
                heard.Add("escape");
        }
    }
}
