namespace Torvenna.Engine;

/// <summary>A loaded set of root objects that leave together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>Its place in the catalogue, or -1.</summary>
    public int Index { get; }

    /// <summary>False from the moment that its objects begin to be destroyed.</summary>
    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Takes in a root object, detached or from another scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        Adopt(root);
        Activation.Refresh(root);
        return root;
    }

    /// <summary>Takes in all the roots before any hook runs, so that each hook can find the others.</summary>
    internal void Populate(IEnumerable<SceneObject> roots)
    {
        SceneObject[] all = [.. roots];
        foreach (var root in all)
            Adopt(root);
        Activation.Refresh(all);
    }

    internal void Unload()
    {
        IsLoaded = false;
        while (_roots.Count > 0)
        {
            var root = _roots[0];
            root.DestroyNow();
            _roots.Remove(root);
        }
    }

    internal void Link(SceneObject root) => _roots.Add(root);

    internal void Unlink(SceneObject root) => _roots.Remove(root);

    private void Adopt(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.Transform.Unlink();
        root.MoveTo(this);
        Link(root);
    }
}
