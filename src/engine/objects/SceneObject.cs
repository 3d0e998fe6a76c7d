using System.Runtime.InteropServices;

namespace Torvenna.Engine;

/// <summary>
/// A named place in a scene that carries components and children. A new one is detached: none of its hooks runs
/// until it joins a scene, so a builder can finish wiring it first.
/// </summary>
public sealed class SceneObject : Node
{
    private readonly List<Component> _components = [];
    private bool _isDying;

    /// <param name="name">What <see cref="Transform.Find"/> and the log call it.</param>
    /// <param name="parts">Components and children, in order; nulls are skipped. A transform among them becomes the object's own.</param>
    public SceneObject(string name, params ReadOnlySpan<Node?> parts)
    {
        Name = name;
        foreach (var part in parts)
            OwnTransform ??= (part as Transform)!;
        OwnTransform ??= new Transform();
        Attach(OwnTransform);

        foreach (var part in parts)
        {
            if (part is not (null or Engine.Transform))
                Add(part);
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>Null while it is detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Its own switch, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>It is in a scene, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>In order, the transform first. Copy them before running code that may add or destroy one.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal Transform OwnTransform { get; }

    /// <summary>Changes whenever a component is added or removed, so a cache of what they are can tell that it is still good.</summary>
    internal int ComponentsVersion { get; private set; }

    private protected override SceneObject Home => this;

    /// <summary>Makes an object and puts it into the active scene at once.</summary>
    public static SceneObject Create(string name, params ReadOnlySpan<Node?> parts) =>
        Scenes.Active.Add(new(name, parts));

    /// <summary>Adds a component, or a child whose local placement is kept.</summary>
    public T Add<T>(T part)
        where T : Node
    {
        if (part is Component component)
        {
            Attach(component);
            component.Sync();
        }
        else
        {
            part.Transform.SetParent(Transform, keepWorld: false);
        }
        return part;
    }

    /// <summary>Takes effect at once: creation, enable and disable hooks run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (active == IsActiveSelf)
            return;

        IsActiveSelf = active;
        Transform.TellParent();
        Activation.Refresh(this);
    }

    /// <summary>
    /// Has every component on it and below it, shown or not, make ahead what its first showing would: for a copy made
    /// hidden while loading, which first shows in the fight.
    /// </summary>
    public void PrepareAhead()
    {
        foreach (var part in GetAllInChildren<IPreparedAhead>(includeInactive: true))
            part.PrepareAhead();
    }

    /// <summary>Lets it outlive scene loads. Only a root can, so on any other object this does nothing.</summary>
    public void KeepAcrossLoads()
    {
        if (Transform.Parent is null && !IsDestroyed)
            Runtime.Current.System<SceneSystem>().Kept.Add(this);
    }

    public override void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        Activation.Refresh(this);

        foreach (var component in _components.ToArray())
            component.Farewell();
        foreach (var child in Transform.ChildSpan.ToArray())
        {
            // A hook may have rescued it meanwhile.
            if (child.Parent == Transform)
                child.Owner.DestroyNow();
        }

        Transform.Unlink();
        Scene = null;
        IsDestroyed = true;
        foreach (var component in _components)
            component.MarkDestroyed();
    }

    /// <summary>Its path from the root.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void Detach(Component component)
    {
        if (_components.Remove(component))
            ComponentsVersion++;
    }

    internal void MoveTo(Scene? scene)
    {
        if (scene == Scene)
            return;

        Scene = scene;
        foreach (var child in Transform.ChildSpan)
            child.Owner.MoveTo(scene);
    }

    /// <summary>Brings <see cref="IsActive"/> up to date down the tree and lists the components that this concerns.</summary>
    internal void UpdateActivity(List<Component> concerned)
    {
        var active =
            IsActiveSelf && !_isDying && Scene is not null && Transform.Parent?.Owner.IsActive != false;
        if (active == IsActive)
            return;

        IsActive = active;
        concerned.AddRange(Components);
        foreach (var child in Transform.ChildSpan)
            child.Owner.UpdateActivity(concerned);
    }

    private void Attach(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        ComponentsVersion++;
    }
}
