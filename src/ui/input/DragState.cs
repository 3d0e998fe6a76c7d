/*
 * Steps of a drag, from idle to a requested stop.
 */
namespace Brenvik.Controllers;

public enum DragState
{
    Idle = 0,
    StartTouch = 1,
    Dragging = 2,
    StopDrag = 3,
}
