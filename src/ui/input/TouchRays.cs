namespace Brenvik.Controllers;

/// <summary>The screen-to-world questions that every input controller asks of its camera.</summary>
internal static class TouchRays
{
    /// <summary>The mouse is the finger here, so the single touch is always the pointer.</summary>
    public static Vector2 ScreenPoint => Input.Pointer;

    public static bool IsOverUi => Canvas.GraphicAt(Input.Pointer) is not null;

    /// <summary>The point under the screen point that lies as far from the camera as the object does.</summary>
    public static Vector3 PointAtDistanceOf(Camera? camera, Vector2 screenPoint, Transform thing)
    {
        if (camera is null)
            return thing.Position;

        var ray = camera.RayThrough(screenPoint);
        return camera.Transform.Position
            + ray.Direction * Vector3.Distance(thing.Position, camera.Transform.Position);
    }

    public static Transform? Under(Camera? camera, Vector2 screenPoint, float rayLength, LayerMask layers) =>
        camera is not null && Physics.CastRay(camera.RayThrough(screenPoint), out var hit, rayLength, layers)
            ? hit.Collider.Transform
            : null;
}
