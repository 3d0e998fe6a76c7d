namespace Brenvik.Utils;

/// <summary>Searches an object's descendants by tag.</summary>
public static class TagChildsFinder
{
    private static readonly PerRun<List<SceneObject>> Results = new(() => []);

    /// <summary>Depth first, inactive ones too. The list is shared: the next search refills it.</summary>
    public static List<SceneObject> Find(SceneObject parent, string tag)
    {
        var descendants = parent.GetAllInChildren<Transform>(includeInactive: true).Skip(1);
        Results.Value.Clear();
        Results.Value.AddRange(
            descendants.Select(transform => transform.Owner).Where(child => child.Tag == tag)
        );
        return Results.Value;
    }
}
