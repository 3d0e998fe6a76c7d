namespace Torvenna.Engine;

/// <summary>A recipe for a scene object. Each copy runs the builder again, so the closures that it wires point at the copy.</summary>
public sealed class Template(string name, Func<SceneObject> build) : Asset(name)
{
    private static readonly PerRun<Dictionary<Template, SceneObject>> Prototypes = new(() => []);

    /// <summary>A copy that never joins a scene, for code that inspects the template.</summary>
    public SceneObject Prototype =>
        Prototypes.Value.GetValueOrDefault(this) ?? (Prototypes.Value[this] = Build());

    internal void ForgetPrototype() => Prototypes.Value.Remove(this);

    /// <summary>A detached copy, for a caller who has more to set before any hook runs.</summary>
    public SceneObject Build() => build().Named(Name);

    /// <summary>A copy under the parent, or in the active scene, placed as it was authored.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        parent?.Owner.Add(Build()) ?? Scenes.Active.Add(Build());

    /// <summary>A copy at a place in the world, where it stands before any hook runs.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        var startsActive = copy.IsActiveSelf;
        _ = parent?.Owner.Add(copy.Inactive()) ?? Scenes.Active.Add(copy.Inactive());
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(startsActive);
        return copy;
    }
}
