namespace Torvenna.Testing;

/// <summary>Turns a gun by the drag: its base about the vertical, its barrel up and down.</summary>
public sealed class TestTurret : Component
{
    public float rotSpeedY;
    public float rotSpeedX;

    /// <summary>Degrees a second for each pixel of drag in a frame.</summary>
    public float sensitive = 1;
    public required Transform vert;
    public required Transform horz;

    private Vector2 _lastPointer;

    protected override void OnStart() => _lastPointer = Input.Pointer;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            _lastPointer = Input.Pointer;
        if (Input.PointerHeld)
        {
            var delta = Input.Pointer - _lastPointer;
            horz.Rotate(new(0, delta.X * sensitive * Time.Delta, 0));
            vert.Rotate(new(-delta.Y * sensitive * Time.Delta, 0, 0));
        }
        _lastPointer = Input.Pointer;
    }
}
