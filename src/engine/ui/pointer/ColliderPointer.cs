namespace Torvenna.Engine.UI;

/// <summary>On a camera: lets the pointer reach the colliders that the camera sees, where no graphic is in the way.</summary>
public sealed class ColliderPointer : Component
{
    public LayerMask Layers = LayerMask.All;

    internal SceneObject? ObjectAt(Vector2 point) =>
        Get<Camera>() is { IsRunning: true } camera
        && camera.PixelRect.Contains(point)
        && Physics.CastRay(camera.RayThrough(point), out var hit, camera.FarClip, Layers)
            ? hit.Collider.Owner
            : null;

    protected override void OnEnable() => Pointers.System.ColliderPointers.Add(this);

    protected override void OnDisable() => Pointers.System.ColliderPointers.Remove(this);
}
