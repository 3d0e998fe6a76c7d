/*
 * Turns scene loads and unloads into queued changes, which Step runs from the head of the queue,
 * while OpenFirst opens its scene directly. Either way Open makes the scene, fills it and
 * announces it, after unloading the others in Single mode. The order of unloading, switching
 * Active and populating matters, because new objects join whichever scene is active at that
 * moment.
 */
namespace Torvenna.Engine;

/// <summary>Holds the loaded scenes and changes them at the start of a frame, one load at a time.</summary>
internal sealed class SceneSystem : FrameSystem
{
    private readonly Queue<SceneLoad> _loads = new();

    /// <summary>
    /// Starts with a nameless scene at index -1, so that objects have somewhere to live before the
    /// first load.
    /// </summary>
    public SceneSystem() => Loaded = [Active];

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene, Scene>? ActiveChanged;

    public List<Scene> Loaded { get; }
    public Scene Active { get; private set; } = new("", -1);

    /// <summary>Where the objects live that are kept across loads.</summary>
    public Scene Kept { get; } = new("Kept", -1);

    protected internal override FramePhase Phase => FramePhase.Loading;

    public void OpenFirst(string? name)
    {
        if (name is not null || Scenes.Count > 0)
            Open(name is null ? 0 : Scenes.IndexOf(name), SceneMode.Single);
    }

    public SceneLoad Load(int index, SceneMode mode) => Enqueue(() => Open(index, mode));

    public SceneLoad Unload(Scene scene) =>
        Enqueue(() =>
        {
            // The last scene stays, and one that is already gone is skipped; the load finishes all
            // the same.
            if (Loaded.Count == 1 || !Loaded.Remove(scene))
                return;

            // Another scene becomes active first, so that what the destroy hooks create lands in
            // one that stays.
            if (scene == Active)
                SetActive(Loaded[0]);
            scene.Unload();
        });

    public void SetActive(Scene scene)
    {
        var previous = Active;
        Active = scene;
        AnnounceActive(previous);
    }

    public void UnloadAll()
    {
        UnloadScenes();
        Kept.Unload();
    }

    protected internal override void Step()
    {
        // Peeks because a held load must stay at the head; a load queued during the change goes
        // behind it.
        if (!_loads.TryPeek(out var load))
            return;

        load.Advance();
        if (load.IsDone)
            _loads.Dequeue();
    }

    private SceneLoad Enqueue(Action change)
    {
        var load = new SceneLoad(change);
        _loads.Enqueue(load);
        return load;
    }

    private void Open(int index, SceneMode mode)
    {
        var recipe = Runtime.Current.Settings.Catalog.Scenes[index];
        var scene = new Scene(recipe.Name, index);
        var previous = Active;
        if (mode == SceneMode.Single)
        {
            UnloadScenes();
            Active = scene;
        }

        Loaded.Add(scene);
        scene.Populate(recipe.Build());
        if (mode == SceneMode.Single)
            AnnounceActive(previous);
        Guard.Raise(SceneLoaded, scene);
        if (Runtime.Current.Settings.ReturnsSpareMemory)
        {
            SpareMemory.ReturnIfWorthIt();
            Runtime.Current.Settings.ReturnNativeSpare?.Invoke();
        }
    }

    private void UnloadScenes()
    {
        // The active scene goes last: whatever the others' destroy hooks create lands in it.
        foreach (var scene in Loaded.OrderBy(each => each == Active).ToArray())
            scene.Unload();
        Loaded.Clear();
    }

    private void AnnounceActive(Scene previous)
    {
        // Enumerating this way also accepts an event without listeners.
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
            Guard.Run(() => listener(previous, Active));
    }
}
