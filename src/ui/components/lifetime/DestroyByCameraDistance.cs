using Brenvik.ObjectPool;

namespace Brenvik.Components;

/// <summary>
/// Ends its object once it is farther than a distance from the main camera, tested at an interval of real time; the
/// first test falls one interval after the object is enabled, so a pooled copy gets a fresh interval on every reuse.
/// </summary>
public sealed class DestroyByCameraDistance : Component
{
    public float distance = 100;
    public float checkInterval = 5;

    /// <summary>Returns the object to the pool instead of destroying it.</summary>
    public bool isRecycle;

    public event Action<SceneObject>? DestroyEvent;

    public void DestroyObject()
    {
        if (!Owner.IsActive)
            return;

        StopRoutines();
        Guard.Raise(DestroyEvent, Owner);
        if (isRecycle)
            Owner.Recycle();
        else
            Owner.Destroy();
    }

    protected override void OnEnable()
    {
        StopRoutines();
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(checkInterval);
            if (
                Owner.IsActive
                && Camera.Main is { } camera
                && Vector3.Distance(Transform.Position, camera.Transform.Position) > distance
            )
                DestroyObject();
        }
    }
}
