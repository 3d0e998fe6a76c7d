/*
 * Runs the model gallery: it builds the chosen exhibit under its own object, aims the camera, and
 * reports the triangle count. Keys, the page's buttons and the start all lead to the same two
 * methods, one to change the exhibit and one to break it up. Turning acts on the gallery's object,
 * so the model turns with it as a child.
 */
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Shows one exhibit at a time on a turntable that the pointer turns.</summary>
public sealed class ModelGallery : Component
{
    private const float DegreesPerPixel = 0.3f;
    private const float Spread = 1.45f;
    private const float SpreadSeconds = 0.5f;

    public required Camera Camera;

    private int _index;
    private SceneObject? _shown;
    private BreakableParts? _parts;

    /// <summary>
    /// Steps by any number, and zero rebuilds the current exhibit from scratch.
    /// </summary>
    public void Move(int steps)
    {
        // Wraps at both ends: with 19 exhibits, -1 from index 0 gives 18.
        _index = (int)Maths.Repeat(_index + steps, Exhibit.All.Count);
        var exhibit = Exhibit.All[_index];

        _shown?.Destroy();
        (_shown, _parts) = exhibit.Build();
        Owner.Add(_shown);
        // Clears the turn left by dragging, because each exhibit's camera view assumes an unturned
        // table.
        Transform.LocalRotation = Quaternion.Identity;
        Camera.Transform.Position = exhibit.Eye;
        Camera.Transform.LookAt(exhibit.Focus);

        var triangles = _shown.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);
        SamplePage.Say($"{exhibit.Name}: {triangles:N0} triangles");
    }

    /// <summary>Pulls the pieces apart, or puts the model back together.</summary>
    public void ToggleWreck()
    {
        if (_parts is null)
        {
            SamplePage.Say("This one does not break up.");
            return;
        }

        // The wreck's pieces have been moved from their places, so rebuilding is what restores the
        // model. It also resets the turn and the camera.
        if (_parts.Wreck.IsActiveSelf)
        {
            Move(0);
            return;
        }

        _parts.Intact.SetActive(false);
        _parts.Wreck.SetActive(true);
        // Scaling the local position drives pieces outwards from their parent's origin: one at x =
        // 2 glides to 2.9, and one at the origin stays.
        foreach (var (piece, _) in _parts.Pieces)
            piece.Transform.MoveLocalTo(piece.Transform.LocalPosition * Spread, SpreadSeconds);
    }

    protected override void OnStart() => Move(0);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Right))
            Move(1);
        if (Input.WasPressed(Key.Left))
            Move(-1);
        if (Input.WasPressed(Key.Space))
            ToggleWreck();
        // The frame of the press is skipped, so the jump to the press point does not turn the
        // model. A drag of 100 pixels to the right turns it by -30 degrees.
        if (Input.PointerHeld && !Input.PointerPressed)
            Transform.Rotate(new(0, -Input.PointerDelta.X * DegreesPerPixel, 0));
    }
}
