/*
 * OnCreate prepares the children in four passes and starts the LoadServices routine, which takes
 * them from a queue in order. For each chunk StartChunk calls Load on the services up to the next
 * marker, WaitUntilLoaded polls them once a frame, and ChunkLoadedEvent reports the progress. When
 * the queue is empty the object is kept across scene loads and, if the run began in the loader's
 * scene, HandOverToGame opens the game. A static flag lets only the first instance of a run do
 * this.
 */
using Brenvik.Analytics;
using Brenvik.Services;

namespace Brenvik.Loading;

/// <summary>
/// Starts the application. Its children, authored inactive, carry the services: it binds and injects them all,
/// loads them in chunks that <see cref="LoaderWait"/> children close, and then opens the game's scene.
/// </summary>
public sealed class Loader : Component
{
    private const int LoaderScene = 0;
    private const int GameScene = 1;

    private static readonly PerRun<bool> _loaderInstantiated = new();

    public bool _nextSceneAutoLoad = true;

    private SceneObject[] _loadedObjects = [];
    private IAnalyticsManager? _analyticsManager;
    private bool _loadingStartTracked;
    private double _startedAt;
    /// <summary>
    /// Null until HandOverToGame sets it; from then on GetCurrentLoadingTime gives a fixed total
    /// instead of a running one.
    /// </summary>
    private double? _finishedAt;

    /// <summary>
    /// Raised with the chunks loaded and the number of wait markers. The two are equal after the last chunk that
    /// is waited for; a tail behind it reports one more.
    /// </summary>
    public event Action<int, int>? ChunkLoadedEvent;

    public float GetCurrentLoadingTime() => (float)((_finishedAt ?? Time.Real) - _startedAt);

    protected override void OnCreate()
    {
        ServiceLocator.Bind(this);
        Log.Info("Loader: Awake and self binded");
        if (_loaderInstantiated.Value)
        {
            // A later copy stops before the passes, so its children are neither bound nor
            // activated and no loading routine starts.
            Owner.SetActive(false);
            return;
        }

        _loaderInstantiated.Value = true;
        _startedAt = Time.Real;
        Log.Info("Loader: Find all loaded objects");
        // The order of the children is the order of loading, and their place relative to the
        // markers decides which chunk they belong to.
        _loadedObjects = [.. Transform.Children.Select(child => child.Owner)];

        // Each pass covers all the children before the next begins. Injection can therefore find a
        // service that sits on a later child, and the objects become active only after their
        // services are injected.
        ForEachChild(
            "Mark all services as loaded by loader",
            child => child.GetAll<Service>().ForEach(service => service.MarkAsLoadedByLoader())
        );
        ForEachChild("Bind all services", ServiceLocator.BindServicesFromObject);
        ForEachChild("Resolve all services", child => ServiceLocator.ResolveServicesInObject(child));
        ForEachChild("Activate all objects", child => child.SetActive(true));
        StartRoutine(LoadServices());
    }

    private void ForEachChild(string pass, Action<SceneObject> action)
    {
        Log.Info($"Loader: {pass}");
        Array.ForEach(_loadedObjects, action);
    }

    private IEnumerator<Wait> LoadServices()
    {
        Log.Info("Loader: LoadServices");
        var isFirstScene = Scenes.Active.Index == LoaderScene;
        // With children A, marker, B, marker, C this is 2, and the event reports (1, 2), (2, 2)
        // and then (3, 2) for the tail C.
        var chunksCount = _loadedObjects.Count(child => child.Get<LoaderWait>() is not null);
        var remaining = new Queue<SceneObject>(_loadedObjects);

        for (var chunk = 1; remaining.Count > 0; chunk++)
        {
            var (started, marker) = StartChunk(remaining);
            // Without a marker the queue has run out, so the services of the tail are started but
            // not waited for.
            if (marker is not null)
                yield return Wait.For(WaitUntilLoaded(started, marker.GetTimelimit()));

            Log.Info($"Loader next chunk loaded {GetCurrentLoadingTime()}");
            Guard.Run(() => ChunkLoadedEvent?.Invoke(chunk, chunksCount));
            if (isFirstScene)
                TrackLoadingStart();
            yield return Wait.EndOfFrame;
        }

        // This must come before the game's scene is opened, or the change of scene would take the
        // loaded services away with their parent.
        Owner.KeepAcrossLoads();
        if (isFirstScene)
            HandOverToGame();
        Log.Info($"Loader loading completed in {GetCurrentLoadingTime()} sec");
    }

    /// <summary>
    /// Takes children off the queue up to and including the next marker. Services on the marker's
    /// own object are not started.
    /// </summary>
    private static (List<Service> Started, LoaderWait? Marker) StartChunk(Queue<SceneObject> remaining)
    {
        var started = new List<Service>();
        while (remaining.TryDequeue(out var child))
        {
            if (child.Get<LoaderWait>() is { } marker)
                return (started, marker);
            // The filter does the loading: AddRange runs TryLoad on each service and keeps those
            // whose Load did not throw.
            started.AddRange(child.GetAll<Service>().Where(TryLoad));
        }
        return (started, null);
    }

    /// <summary>A service that throws will never report loaded, so nobody should wait for it.</summary>
    private static bool TryLoad(Service service)
    {
        Log.Info($"Loader object {service.Owner.Name} load started");
        try
        {
            service.Load();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private IEnumerator<Wait> WaitUntilLoaded(List<Service> pending, float timeLimit)
    {
        // Infinity stays infinite however much is subtracted, so a limit of 0 or less never runs
        // out.
        var timeLeft = timeLimit > 0 ? timeLimit : float.PositiveInfinity;
        while (pending.Count > 0 && timeLeft > 0)
        {
            // Reverse copies the matches before it hands out the first one, which is what allows
            // the body to remove items from the list being searched.
            foreach (var service in pending.Where(each => each.IsLoaded).Reverse())
            {
                Log.Info($"Loader object {service.Owner.Name} load completed {GetCurrentLoadingTime()}");
                pending.Remove(service);
            }

            timeLeft -= Time.RealDelta;
            if (timeLeft <= 0)
                Log.Warning("Loader wait limit, go to next chunk without wait loading completed!");
            yield return Wait.EndOfFrame;
        }
    }

    private void TrackLoadingStart()
    {
        // Tried after each chunk, since the manager may be missing at first; the flag keeps the
        // start event from being sent twice.
        _analyticsManager = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
        if (_analyticsManager is null || _loadingStartTracked)
            return;

        _analyticsManager.CustomEvent(nameof(AnalyticsEvents.bv_loading_start), 0);
        _loadingStartTracked = true;
    }

    private void HandOverToGame()
    {
        if (_nextSceneAutoLoad)
        {
            Log.Info("Loader load next scene");
            Scenes.Load(GameScene);
        }

        Log.Info("Loader track analytics about loading");
        // The time is fixed once the scene is requested, so the reported total does not include
        // waiting for that scene.
        _finishedAt = Time.Real;
        // No end event is sent if TrackLoadingStart found no manager. Halves round to the even
        // second, so 2.5 is sent as 2 and 3.5 as 4.
        _analyticsManager?.CustomEvent(
            nameof(AnalyticsEvents.bv_loading_end),
            (int)MathF.Round(GetCurrentLoadingTime())
        );
    }
}
