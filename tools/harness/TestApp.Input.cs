namespace Torvenna.Harness;

public sealed partial class TestApp
{
    /// <summary>Puts the finger down and runs the frame that sees it.</summary>
    public void PointerDown(Vector2 at)
    {
        Runtime.Input.MovePointer(at);
        SetKey(Key.MouseLeft, down: true);
    }

    /// <summary>Moves the pointer evenly, over that many frames.</summary>
    public void MovePointer(Vector2 to, int frames = 1)
    {
        var from = Input.Pointer;
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
    }

    public void PointerUp() => SetKey(Key.MouseLeft, down: false);

    public void Tap(Vector2 at)
    {
        PointerDown(at);
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        PointerDown(from);
        MovePointer(from + by, frames);
        PointerUp();
    }

    /// <summary>Presses and releases a key, over two frames.</summary>
    public void Press(Key key)
    {
        SetKey(key, down: true);
        SetKey(key, down: false);
    }

    /// <summary>Resizes the window, or turns the device, to that many pixels; the logical screen stays as it is.</summary>
    public void ResizeScreen(int width, int height) => Display.DeviceSize = new(width, height);

    public void SetKey(Key key, bool down)
    {
        Runtime.Input.SetKey(key, down);
        Step();
    }
}
