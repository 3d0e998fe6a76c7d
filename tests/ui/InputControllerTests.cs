/*
 * Checks the life of a pick in DragDropController, from touch to drag to idle. Yard places a
 * camera, a crate 10 units ahead of it and the controller, so a touch at the display's centre
 * picks the crate.
 */
using Brenvik.Controllers;

namespace Torvenna.Tests.UI;

public sealed class InputControllerTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_plain_tap_ends_its_pick_so_that_a_later_drag_over_nothing_moves_nothing()
    {
        var drag = Yard();
        List<string> heard = [];
        drag.OnTouchStartEvent += () => heard.Add("start");
        drag.OnTouchEndEvent += () => heard.Add("end");
        drag.OnTouchMoving += _ => heard.Add("move");

        _app.Tap(Display.Centre);
        _app.Step();
        // This drag starts away from the crate. A pick left over from the tap would show up here
        // as "move".
        _app.Drag(new(100, 300), by: new(200, 0));
        _app.Step();

        Assert.Equal(["start", "end"], heard);
        Assert.Equal(DragState.Idle, drag.dragState);
    }

    [Fact]
    public void A_drag_keeps_the_picked_object_at_its_distance_and_a_stop_drops_it_while_the_finger_moves_on()
    {
        var drag = Yard();
        Vector3? last = null;
        drag.OnTouchMoving += point => last = point;

        _app.PointerDown(Display.Centre);
        _app.MovePointer(Display.Centre + new Vector2(0, 200), frames: 5);
        Assert.Equal(DragState.Dragging, drag.dragState);
        // The pointer moved 200 pixels, yet the point is still 10 from the camera at the origin.
        Assert.Equal(10, last!.Value.Length(), 0.01f);

        // The pointer is still down, so the moves that follow must not take the crate up again.
        drag.StopDrag();
        _app.MovePointer(Display.Centre + new Vector2(0, 300), frames: 5);
        _app.PointerUp();
        Assert.Equal(DragState.Idle, drag.dragState);
    }

    private static DragDropController Yard()
    {
        Scenes.Active.Add(new SceneObject("Camera", new Camera()));
        Scenes.Active.Add(new SceneObject("Crate", new BoxCollider()).At(0, 0, 10));
        return Scenes
            .Active.Add(new SceneObject("Controller", new DragDropController()))
            .Require<DragDropController>();
    }
}
