using Brenvik.ObjectPool;

namespace Brenvik.Components;

/// <summary>
/// Ends its object some game seconds after each enable, destroyed or back in the pool, and leaves an effect where
/// it was. Its end is told also when it dies for another reason.
/// </summary>
public sealed class DestroyByTime : Component
{
    public float lifetime;

    /// <summary>Returns the object to the pool instead of destroying it.</summary>
    public bool isRecycle;
    public Template? destroyEffect;

    private float _timer;
    private bool _ended;

    public event Action<SceneObject>? DestroyEvent;

    /// <summary>Starts the count again.</summary>
    public void Init() => (_timer, _ended) = (lifetime, false);

    public void DestroyObject()
    {
        if (!isRecycle)
        {
            Owner.Destroy();
            return;
        }

        // Told before the pool takes it, so that the effect still finds its place and parent.
        EndOfLife();
        Owner.Recycle();
    }

    protected override void OnStart() => Init();

    protected override void OnEnable() => Init();

    protected override void OnFrame()
    {
        if (_timer <= 0)
            return;

        _timer -= Time.Delta;
        if (_timer <= 0)
            DestroyObject();
    }

    protected override void OnDestroy() => EndOfLife();

    private void EndOfLife()
    {
        if (_ended)
            return;

        _ended = true;
        // A scene that is being unloaded takes no new objects.
        if (destroyEffect is not null && Owner.Scene is not { IsLoaded: false } && !Application.IsQuitting)
        {
            var place = Transform.Position;
            var effect = ObjectPool.ObjectPool.Spawn(
                destroyEffect,
                Transform.Parent,
                place,
                Quaternion.Identity
            );
            effect?.Transform.Position = place;
        }
        Guard.Raise(DestroyEvent, Owner);
    }
}
