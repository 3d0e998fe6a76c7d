using System.Collections.Concurrent;

namespace Torvenna.Engine;

/// <summary>
/// One run of the application. A host makes it, calls <see cref="Step"/> sixty times a second and disposes it
/// to quit. It is current on its thread, which is how <see cref="Time"/>, <see cref="Scenes"/> and the other
/// static faces of the engine reach it.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    /// <summary>Longer than any job of ours takes; past it a frame goes on without the job rather than hang.</summary>
    private static readonly TimeSpan LongestWaitForWork = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly ConcurrentQueue<Task> _backgroundWork = new();
    private readonly FrameSystems _systems = new();
    private readonly IDisposable _ownership;
    private int _frameThread;
    private bool _isOver;

    public Runtime(RuntimeSettings settings)
    {
        Settings = settings;
        // The data folder and what lies beside it, as the test store's ledger does, belong to the application.
        _ownership = Files.Own(Path.GetDirectoryName(Path.GetFullPath(settings.DataFolder))!);
        ClaimThread();
    }

    public static Runtime Current =>
        _current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public RuntimeSettings Settings { get; }
    public InputState Input { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>The application has asked to end; the host stops stepping and disposes it.</summary>
    public bool QuitRequested { get; internal set; }

    internal FrameClock Clock { get; } = new();
    internal HookScheduler Hooks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal PerRunSlots Slots { get; } = new();
    internal LogListeners LogListeners { get; } = new();
    internal bool IsFrameThread => _frameThread == Environment.CurrentManagedThreadId;

    /// <summary>Opens the first scene of the catalogue, or the named one.</summary>
    public void Start(string? scene = null) => System<SceneSystem>().OpenFirst(scene);

    /// <summary>Runs one frame of <see cref="Time.RealDelta"/> seconds.</summary>
    public void Step()
    {
        ClaimThread();
        Clock.Advance();
        Input.Advance();
        if (Settings.WaitsForBackgroundWork)
            AwaitBackgroundWork();
        RunPosted();
        _systems.Step(FramePhase.Loading);

        if (Clock.Delta > 0)
        {
            Hooks.Run(Hook.PhysicsStep);
            _systems.Step(FramePhase.Physics);
        }
        else
            Hooks.Skip(Hook.PhysicsStep);

        Hooks.StartNewcomers();
        _systems.Step(FramePhase.Pointer);
        Hooks.Run(Hook.Frame);
        _systems.Step(FramePhase.Timers);
        _systems.Step(FramePhase.Tweens);
        Routines.Resume(atEndOfFrame: false);
        _systems.Step(FramePhase.Animators);

        Hooks.Run(Hook.LateFrame);
        _systems.Step(FramePhase.Cameras);
        _systems.Step(FramePhase.Effects);
        Routines.Resume(atEndOfFrame: true);
        Hooks.StartNewcomers();
        _systems.Step(FramePhase.Destruction);
        _systems.Step(FramePhase.Layout);
        _systems.Step(FramePhase.Output);
    }

    /// <summary>This run's one system of that kind, made on first use.</summary>
    public T System<T>()
        where T : FrameSystem, new() => SystemSlot<T>.Instance.Value ??= _systems.Add(new T());

    /// <summary>Runs the action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>
    /// Notes a job on a worker that ends by posting to this run. A frame waits for it under
    /// <see cref="RuntimeSettings.WaitsForBackgroundWork"/>; quitting always does, so that nothing of a run that is over
    /// writes into a data folder that it no longer guards, and that the next run may already be using.
    /// </summary>
    internal void Track(Task job)
    {
        // Without a wait at every frame, only the jobs still running are worth keeping.
        while (
            !Settings.WaitsForBackgroundWork && _backgroundWork.TryPeek(out var oldest) && oldest.IsCompleted
        )
            _backgroundWork.TryDequeue(out _);
        _backgroundWork.Enqueue(job);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Broadcast(paused ? Hook.Pause : Hook.Resume);
        if (paused)
            _systems.Suspend();
    }

    public void SetFocused(bool focused) => Broadcast(focused ? Hook.Focus : Hook.Blur);

    /// <summary>Quits: runs the pause, quit and destroy hooks, then shuts the systems down.</summary>
    public void Dispose()
    {
        if (_isOver)
            return;

        _isOver = true;
        QuitRequested = true;
        ClaimThread();
        SetPaused(true);
        Broadcast(Hook.Quit);
        System<SceneSystem>().UnloadAll();
        _systems.ShutDown();
        AwaitBackgroundWork();
        RunPosted();
        _ownership.Dispose();
        _current = null;
    }

    private void ClaimThread()
    {
        _current = this;
        _frameThread = Environment.CurrentManagedThreadId;
    }

    private void AwaitBackgroundWork()
    {
        while (_backgroundWork.TryDequeue(out var job))
            job.Wait(LongestWaitForWork);
    }

    private void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard.Run(action);
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Call(hook);
    }

    private static class SystemSlot<T>
        where T : FrameSystem
    {
        public static readonly PerRun<T?> Instance = new();
    }
}
