namespace Torvenna.Engine;

/// <summary>
/// A piece of behaviour on a scene object. An exception in a hook is logged and the frame goes on. A destroyed
/// component stays callable; ask <see cref="Lifetime.IsAlive"/>.
/// </summary>
public abstract partial class Component : Node
{
    private SceneObject? _owner;
    private Stage _stage;

    private enum Stage
    {
        New,
        Creating,
        Created,
        Dying,
    }

    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object yet.");

    /// <summary>Its own switch. A disabled component is still created, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>It is enabled and its object is active: between its enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Its recurring hooks have nothing to do until it says otherwise, so they are not called; it keeps its place
    /// among them. For the many that wait most of the time, such as an effect that is not playing.
    /// </summary>
    internal bool IsDormant { get; set; }

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());
    internal bool HasStarted { get; private set; }
    internal int TimesEnabled { get; private set; }

    private protected override SceneObject Home => Owner;

    public override void DestroyNow()
    {
        if (_stage == Stage.Dying)
            return;

        Farewell();
        Owner.Detach(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{_owner} ({GetType().Name})";

    /// <summary>Once, when its object first becomes active. Every authored value is in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame, after everything that arrived with it has been enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before the physics of each frame in which game time passes.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's hooks, tweens, routines and animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or is closing (true), or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null
            ? owner
            : throw new InvalidOperationException($"{this} cannot also be on '{owner.Name}'.");

    /// <summary>Runs whichever of the creation, enable and disable hooks are due.</summary>
    internal void Sync()
    {
        if (_stage == Stage.New && _owner is { IsActive: true })
        {
            _stage = Stage.Creating;
            Call(Hook.Create);
            if (_stage == Stage.Creating)
                _stage = Stage.Created;
        }

        var shouldRun = _stage == Stage.Created && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            TimesEnabled++;
            Runtime.Current.Hooks.Enlist(this);
        }
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Call(Hook.Start);
    }

    internal void Farewell()
    {
        var wasCreated = _stage is Stage.Creating or Stage.Created;
        _stage = Stage.Dying;
        Sync();
        if (wasCreated)
            Call(Hook.Destroy);
        StopRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Focus or Hook.Blur: OnFocus(hook == Hook.Focus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
