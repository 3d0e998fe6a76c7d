namespace BrenvikDL;

/// <summary>A component of which a run has one: the first found in the loaded scenes, or a new one kept across loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static readonly PerRun<Held> Run = new(() => new());

    /// <summary>Null, with a warning, once the instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            var held = Run.Value;
            if (held.applicationIsQuitting)
            {
                Logger.LogWarning(
                    $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null."
                );
                return null;
            }
            lock (_lock)
                return held._instance ??= FindOrCreate();
        }
    }

    protected override void OnDestroy() => Run.Value.applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
            Logger.LogWarning(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."
            );
        if (found.Count > 0)
            return found[0];

        var instance = new T();
        SceneObject.Create(typeof(T).FullName!, instance).KeepAcrossLoads();
        return instance;
    }

    private sealed class Held
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
