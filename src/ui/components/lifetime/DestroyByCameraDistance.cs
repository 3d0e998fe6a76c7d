using Brenvik.ObjectPool;

namespace Brenvik.Components;

/// <summary>Ends its object once it is farther than a distance from the main camera, tested at an interval of real time.</summary>
public sealed class DestroyByCameraDistance : Component
{
    public float distance = 100;
    public float checkInterval = 5;

    /// <summary>Returns the object to the pool instead of destroying it.</summary>
    public bool isRecycle;

    private float startTimer;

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
        startTimer = checkInterval;
        StopRoutines();
        StartRoutine(Watch());
    }

    protected override void OnFrame()
    {
        if (startTimer > 0)
            startTimer -= Time.RealDelta;
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            if (Owner.IsActive && startTimer <= 0 && Camera.Main is { } camera)
            {
                if (Vector3.Distance(Transform.Position, camera.Transform.Position) > distance)
                    DestroyObject();
            }
            yield return Wait.RealSeconds(checkInterval);
        }
    }
}
