namespace Brenvik.Vendors;

/// <summary>
/// Reusable copies of templates. The pool lives in the active scene and goes with it, so no copy is ever left
/// over from the level before.
/// </summary>
public sealed class CopyPool : Component
{
    private static readonly PerRun<CopyPool?> InUse = new();

    private readonly Dictionary<Template, Stack<SceneObject>> _free = [];
    private readonly Dictionary<SceneObject, Template> _origins = [];

    private CopyPool() { }

    private static CopyPool Current
    {
        get
        {
            if (!InUse.Value.IsAlive())
                SceneObject.Create("Copy pool", InUse.Value = new CopyPool());
            return InUse.Value;
        }
    }

    /// <summary>How many copies of the template there are, in use or free.</summary>
    public static int Count(Template template) => Current._origins.Values.Count(origin => origin == template);

    /// <summary>Makes copies ahead of their use.</summary>
    public static void Warm(Template template, int count)
    {
        for (var i = 0; i < count; i++)
            Current.Free(template).Push(Current.Make(template));
    }

    /// <summary>Shows a free copy at a place, making one if there is none.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = Current.TakeFree(template) ?? Current.Make(template);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Hides a copy until it is spawned again. Harmless twice.</summary>
    public static void Release(SceneObject copy)
    {
        if (!copy.IsActiveSelf)
            return;

        copy.SetActive(false);
        if (InUse.Value is { } pool && pool._origins.TryGetValue(copy, out var template))
            pool.Free(template).Push(copy);
    }

    private SceneObject? TakeFree(Template template)
    {
        while (Free(template).TryPop(out var copy))
        {
            if (copy.IsAlive())
                return copy;
        }

        return null;
    }

    private Stack<SceneObject> Free(Template template) =>
        _free.GetValueOrDefault(template) ?? (_free[template] = new());

    private SceneObject Make(Template template)
    {
        var copy = Owner.Add(template.Build().Inactive());
        _origins.Add(copy, template);
        return copy;
    }
}
