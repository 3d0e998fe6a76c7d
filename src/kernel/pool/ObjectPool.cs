using Brenvik.Services;

namespace Brenvik.ObjectPool;

/// <summary>
/// Keeps inactive copies of templates for reuse, first returned first out. The pool that was created last serves the
/// static operations; it lives no longer than its scene unless it stands under an object that is kept.
/// </summary>
public sealed class ObjectPool : Component
{
    private static readonly PerRun<ObjectPool?> _instance = new();

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    /// <summary>Templates whose copies are recalled when a scene begins to load, so that they do not die with theirs.</summary>
    public Template?[] ReturnInPoolOnSceneLoading = [];

    private readonly Dictionary<Template, Queue<SceneObject>> _pooledObjects = [];
    private readonly Dictionary<SceneObject, Template> _spawnedObjects = [];
    private ISceneLoadingHandler? _sceneLoadingHandler;
    private bool _startupPoolsCreated;

    public static ObjectPool instance =>
        _instance.Value.IsAlive()
            ? _instance.Value
            : _instance.Value =
                Scenes.Find<ObjectPool>() ?? SceneObject.Create("ObjectPool").Add(new ObjectPool());

    public static void CreateStartupPools()
    {
        if (instance._startupPoolsCreated)
            return;

        instance._startupPoolsCreated = true;
        foreach (var entry in instance.startupPools)
            CreatePool(entry.prefab, entry.size);
    }

    /// <summary>Does nothing if the template has a pool already. The copies run no hook until they are spawned.</summary>
    public static void CreatePool(Template? template, int initialPoolSize)
    {
        if (template is null || instance._pooledObjects.ContainsKey(template))
            return;

        var pool = instance._pooledObjects[template] = new();
        while (pool.Count < initialPoolSize)
            pool.Enqueue(instance.Owner.Add(template.Build().Inactive()));
    }

    public static SceneObject? Spawn(Template? template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    /// <summary>A reused copy takes the place relative to its parent; a new one takes it in the world.</summary>
    public static SceneObject? Spawn(
        Template? template,
        Transform? parent = null,
        Vector3 position = default,
        Quaternion? rotation = null
    )
    {
        if (template is null)
        {
            Log.Error("ObjectPool: Prefab is null!");
            return null;
        }

        var copy = instance.TakeSpare(template);
        if (copy is null)
        {
            CreatePool(template, 1);
            copy = template.Instantiate(position, rotation ?? Quaternion.Identity, parent);
            instance._spawnedObjects[copy] = template;
            return copy;
        }

        copy.Transform.SetParent(parent, keepWorld: false);
        if (parent is null)
            Scenes.Active.Add(copy);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        instance._spawnedObjects[copy] = template;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Returns a copy to its pool. Anything that the pool has not handed out is destroyed.</summary>
    public static void Recycle(SceneObject? copy)
    {
        if (!copy.IsAlive())
        {
            Log.Warning("ObjectPool:Recycle obj or GameObject is null!");
            return;
        }
        if (!instance._spawnedObjects.Remove(copy, out var template))
        {
            copy.Destroy();
            return;
        }

        foreach (var reusable in copy.GetAll<IObjectPoolReusable>())
            reusable.ClearForReuse();

        // It is hidden where it stands, so that its disable hooks still see that place.
        copy.SetActive(false);
        copy.Transform.SetParent(instance.Transform, keepWorld: false);
        instance._pooledObjects[template].Enqueue(copy);
    }

    public static void RecycleAll(Template template) => RecycleEach(GetSpawned(template));

    public static void RecycleAll() => RecycleEach([.. instance._spawnedObjects.Keys]);

    public static bool IsSpawned(SceneObject copy) => instance._spawnedObjects.ContainsKey(copy);

    public static int CountPooled(Template template) =>
        instance._pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    public static int CountSpawned(Template template) => instance.SpawnedFrom(template).Count();

    public static int CountAllPooled() => instance._pooledObjects.Values.Sum(pool => pool.Count);

    public static List<SceneObject> GetPooled(
        Template template,
        List<SceneObject>? list = null,
        bool appendList = false
    ) => Fill(list ?? [], appendList, instance._pooledObjects.GetValueOrDefault(template) ?? []);

    public static List<SceneObject> GetSpawned(
        Template template,
        List<SceneObject>? list = null,
        bool appendList = false
    ) => Fill(list ?? [], appendList, instance.SpawnedFrom(template));

    public static void DestroyPooled(Template template)
    {
        while (instance.TakeSpare(template) is { } copy)
            copy.Destroy();
    }

    public static void DestroyAll(Template template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        _sceneLoadingHandler = ServiceLocator.Get<ISceneLoadingHandler>();
        if (startupPoolMode == StartupPoolMode.Awake)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.Start)
            CreateStartupPools();
        _sceneLoadingHandler?.LoadBeginEvent += OnLoadingSceneBegin;
    }

    protected override void OnDestroy() => _sceneLoadingHandler?.LoadBeginEvent -= OnLoadingSceneBegin;

    private static void RecycleEach(List<SceneObject> copies)
    {
        // One copy's hooks may recycle another, and a copy may have died with its scene.
        foreach (var copy in copies.Where(IsSpawned))
        {
            if (copy.IsAlive())
                Recycle(copy);
            else
                instance._spawnedObjects.Remove(copy);
        }
    }

    private static List<SceneObject> Fill(
        List<SceneObject> list,
        bool append,
        IEnumerable<SceneObject> copies
    )
    {
        if (!append)
            list.Clear();
        list.AddRange(copies);
        return list;
    }

    private void OnLoadingSceneBegin()
    {
        foreach (var template in ReturnInPoolOnSceneLoading.OfType<Template>())
            RecycleAll(template);
    }

    private IEnumerable<SceneObject> SpawnedFrom(Template template) =>
        _spawnedObjects.Where(entry => entry.Value == template).Select(entry => entry.Key);

    private SceneObject? TakeSpare(Template template)
    {
        var pool = _pooledObjects.GetValueOrDefault(template);
        while (pool is not null && pool.TryDequeue(out var copy))
        {
            if (copy.IsAlive())
                return copy;
        }
        return null;
    }
}
