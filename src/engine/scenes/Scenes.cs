namespace Torvenna.Engine;

/// <summary>Loads scenes and searches them. Both notifications come after a new scene's enable hooks and before its start hooks.</summary>
public static class Scenes
{
    public static event Action<Scene> SceneLoaded
    {
        add => System.SceneLoaded += value;
        remove => System.SceneLoaded -= value;
    }

    /// <summary>Raised with the previous and the new active scene, also on a reload.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => System.ActiveChanged += value;
        remove => System.ActiveChanged -= value;
    }

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active
    {
        get => System.Active;
        set => System.SetActive(value);
    }

    public static IReadOnlyList<Scene> Loaded => System.Loaded;

    /// <summary>How many scenes the catalogue has.</summary>
    public static int Count => Recipes.Count;

    private static SceneSystem System => Runtime.Current.System<SceneSystem>();
    private static IReadOnlyList<SceneRecipe> Recipes => Runtime.Current.Settings.Catalog.Scenes;

    /// <summary>The scene's place in the catalogue, or -1.</summary>
    public static int IndexOf(string? name) =>
        Recipes.Select(recipe => recipe.Name).ToList().IndexOf(name ?? "");

    /// <summary>Starts a load that ends on a later frame. An unknown scene is logged and gives null.</summary>
    public static SceneLoad? Load(string? name, SceneMode mode = SceneMode.Single) =>
        Load(IndexOf(name), mode, $"'{name}'");

    /// <inheritdoc cref="Load(string, SceneMode)"/>
    public static SceneLoad? Load(int index, SceneMode mode = SceneMode.Single) =>
        Load(index, mode, $"number {index}");

    /// <summary>Unloads the scene on a later frame, unless it is the only one.</summary>
    public static SceneLoad Unload(Scene scene) => System.Unload(scene);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match in the loaded scenes and among the kept objects. It walks them all: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in System.Loaded.Append(System.Kept).SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.IsActive)
                root.GetAllInChildren(includeInactive, found);
        }
        return found;
    }

    /// <summary>The active objects, parents before their children.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        FindAll<Transform>().Select(transform => transform.Owner);

    private static SceneLoad? Load(int index, SceneMode mode, string wanted)
    {
        if (index >= 0 && index < Count)
            return System.Load(index, mode);

        Log.Error($"Scenes: there is no scene {wanted}");
        return null;
    }
}
