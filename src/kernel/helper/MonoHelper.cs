using Brenvik.Services;

namespace Brenvik.Utils;

/// <summary>
/// A place on the frame loop for code that is not a component. Before <see cref="Initialize"/>, and once the host is
/// destroyed, every operation only logs a warning.
/// </summary>
public static class MonoHelper
{
    private static readonly PerRun<MonoInstance?> _instance = new();

    private static MonoInstance? Host
    {
        get
        {
            if (_instance.Value.IsAlive())
                return _instance.Value;
            Log.Warning("MonoHelper not Initialized!");
            return null;
        }
    }

    public static void Initialize()
    {
        if (_instance.Value is not null)
            return;

        _instance.Value =
            Scenes.Find<MonoInstance>() ?? SceneObject.Create("MonoGameHelper").Add(new MonoInstance());
        Log.Info("MonoHelper Initialized!");
    }

    /// <summary>Calls on the first frame after that many real seconds have passed.</summary>
    public static void DelayCallback(float delay, Action callback) => Host?.DelayCallback(delay, callback);

    public static void AddOnUpdate(IUpdate update) => Host?.AddOnUpdate(update);

    public static void RemoveFromUpdate(IUpdate update) => Host?.RemoveFromUpdate(update);

    /// <summary>Repeats at the whole seconds of the interval, in place of any timer of that id. Dispose it to stop it.</summary>
    public static IDisposable? AddTimer(
        TimeSpan interval,
        Action callback,
        string? id = null,
        bool unscaledTime = false
    )
    {
        var host = Host;
        host?.StopTimer(id);
        return host?.AddTimer(new(interval, callback) { Id = id, UseUnscaledTime = unscaledTime });
    }

    public static void AddTimerOnce(TimeSpan interval, Action callback, bool unscaledTime = false) =>
        Host?.AddTimer(new(interval, callback) { AutoDispose = true, UseUnscaledTime = unscaledTime });

    public static void StopTimer(string? id) => Host?.StopTimer(id);

    public static Routine? StartCoroutine(IEnumerator<Wait> routine) => Host?.StartRoutine(routine);

    // The compiler names an iterator's class after its method: "<Method>d__0".
    public static void StopCoroutine(string methodName) =>
        Host?.StopRoutines(steps =>
            steps.GetType().Name.StartsWith($"<{methodName}>", StringComparison.Ordinal)
        );

    public static void StopCoroutine(IEnumerator<Wait> routine) =>
        Host?.StopRoutines(steps => steps == routine);

    public static void StopAllCoroutines() => Host?.StopRoutines();

    /// <summary>Runs the routine and then calls back, with what it threw or with null.</summary>
    public static Routine? StartSafeCoroutine(IEnumerator<Wait> routine, Action<Exception?> callback) =>
        Host?.StartRoutine(Guarded(routine, callback));

    /// <summary>Like <see cref="StartSafeCoroutine"/>, but it ends when the owner's routines do.</summary>
    public static Routine? StartSafeCoroutineEx(
        Component owner,
        IEnumerator<Wait> routine,
        Action<Exception?> callback
    ) => Host is null ? null : owner.StartRoutine(Guarded(routine, callback));

    private static IEnumerator<Wait> Guarded(IEnumerator<Wait> routine, Action<Exception?> callback)
    {
        Exception? failure = null;
        using (routine)
        {
            while (Advance())
                yield return routine.Current;
        }
        callback(failure);

        bool Advance()
        {
            try
            {
                return routine.MoveNext();
            }
            catch (Exception error)
            {
                failure = error;
                return false;
            }
        }
    }
}
