namespace Brenvik.Services.MonoFsm;

/// <summary>
/// One state of <see cref="GameMonoStatesMachine"/>. A cached state is hidden when left, and enters at every showing;
/// any other enters once and exits when it is destroyed.
/// </summary>
public abstract class MonoBaseGameState : Component
{
    public string _id = "";
    public bool _cached;

    [InjectService]
    protected IMonoGameStatesMachine _fsm = null!;

    private bool _firstRun = true;

    public new string Id => _id;
    public bool Cached => _cached;

    protected abstract void OnInit();

    protected abstract void OnEnter();

    protected abstract void OnExit();

    protected virtual void DestroyInternal() { }

    protected sealed override void OnCreate()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        OnInit();
    }

    protected sealed override void OnStart()
    {
        _firstRun = false;
        OnEnter();
    }

    protected sealed override void OnEnable()
    {
        if (_cached && !_firstRun)
            OnEnter();
    }

    protected sealed override void OnDisable()
    {
        if (_cached)
            OnExit();
    }

    protected sealed override void OnDestroy()
    {
        DestroyInternal();
        if (!_cached)
            OnExit();
    }
}
