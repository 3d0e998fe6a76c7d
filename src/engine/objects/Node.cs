namespace Torvenna.Engine;

/// <summary>What a scene tree is made of: a <see cref="SceneObject"/> or a <see cref="Component"/> on one.</summary>
public abstract class Node
{
    private static long _made;

    /// <summary>Rises in the order of making, so sorting by it gives the same order in every run.</summary>
    public long Id { get; } = Interlocked.Increment(ref _made);

    public bool IsDestroyed { get; private protected set; }

    public Transform Transform => Home.OwnTransform;

    /// <summary>The transform of a UI object.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"'{Home}' has no RectTransform.");

    private protected abstract SceneObject Home { get; }

    /// <summary>Destroys it at the end of the frame, or of the one after that many game seconds. Harmless twice.</summary>
    public void Destroy(float afterSeconds = 0) =>
        Runtime.Current.System<DestructionSystem>().Doom(this, afterSeconds);

    public abstract void DestroyNow();

    /// <summary>The object's first component of that class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Home.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Home}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. Home.Components.ToArray().OfType<T>()];

    /// <summary>The first match on the object or below it, depth first. The object itself is always searched.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildSpan)
        {
            if (
                (includeInactive || child.Owner.IsActiveSelf)
                && child.GetInChildren<T>(includeInactive) is { } match
            )
                return match;
        }
        return null;
    }

    /// <summary>Every match on the object and below it, parents first, appended to <paramref name="into"/> if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in Home.Components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.Owner.IsActiveSelf)
                child.GetAllInChildren(includeInactive, into);
        }
        return into;
    }

    /// <summary>The nearest match on the object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();
}
