namespace Torvenna.Core;

/// <summary>Records where the current touch began and where it is; both are zero between touches.</summary>
public sealed class InputHandler : Component
{
    public Vector3 StartPosition { get; private set; }
    public Vector3 EndPosition { get; private set; }

    protected override void OnFrame()
    {
        EndPosition = Input.PointerHeld ? Input.Pointer.WithZ() : Vector3.Zero;
        if (Input.PointerPressed || Input.PointerReleased)
            StartPosition = EndPosition;
    }
}
