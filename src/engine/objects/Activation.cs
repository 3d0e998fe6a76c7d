namespace Torvenna.Engine;

/// <summary>Runs the hooks that follow when objects become active or inactive.</summary>
internal static class Activation
{
    // Hooks activate further objects, so several lists are in use at once.
    [ThreadStatic]
    private static Stack<List<Component>>? _spareLists;

    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var spare = _spareLists ??= new();
        var concerned = spare.TryPop(out var list) ? list : [];
        foreach (var root in roots)
            root.UpdateActivity(concerned);

        foreach (var component in concerned)
        {
            if (!component.Owner.IsActive)
                component.StopRoutines();
        }

        // The engine's own components go first, so that a creation hook finds cameras and colliders working.
        foreach (var component in concerned)
        {
            if (component.Traits.IsBuiltIn)
                component.Sync();
        }
        foreach (var component in concerned)
            component.Sync();

        concerned.Clear();
        spare.Push(concerned);
    }
}
