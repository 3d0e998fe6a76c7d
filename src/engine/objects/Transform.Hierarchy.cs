using System.Runtime.InteropServices;

namespace Torvenna.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    /// <summary>A child has come, gone, changed places, been switched on or off, or been resized.</summary>
    internal event Action? ChildrenChanged;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before running code that may move or destroy a child.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Its place among its parent's children; in a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TellParent();
        }
    }

    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>Moves it under another parent and into that one's scene; without one it becomes a root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException(
                $"'{Owner}' cannot go under its own descendant '{parent.Owner}'."
            );

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        if (parent is null)
        {
            Owner.Scene?.Link(Owner);
        }
        else
        {
            parent._children.Add(this);
            TellParent();
            Owner.MoveTo(parent.Owner.Scene);
        }

        MarkStale();
        OnFrameOfReferenceChanged();
        if (keepWorld)
            PlaceInWorld(position, rotation, scale);
        Activation.Refresh(Owner);
    }

    /// <summary>It is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or the descendant at a slash-separated path; inactive ones count.</summary>
    public Transform? Find(string path) =>
        path.Split('/')
            .Aggregate((Transform?)this, (at, name) => at?._children.Find(child => child.Owner.Name == name));

    /// <summary>Takes it off its parent's or its scene's list.</summary>
    internal void Unlink()
    {
        if (Parent is null)
            Owner.Scene?.Unlink(Owner);
        else
            Parent._children.Remove(this);
        TellParent();
    }

    internal void TellParent() => Parent?.ChildrenChanged?.Invoke();

    /// <summary>It has a new parent, or its parent's rectangle has changed.</summary>
    internal virtual void OnFrameOfReferenceChanged() { }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var localScale = scale / (Parent?.Scale ?? Vector3.One);
        if (float.IsFinite(localScale.LengthSquared()))
            LocalScale = localScale;
    }
}
