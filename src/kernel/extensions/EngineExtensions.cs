namespace Brenvik.Utils;

/// <summary>Layers, bounding boxes, children and image opacity.</summary>
public static class EngineExtensions
{
    public static bool IsInLayerMask(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>The highest layer of the mask; -1 for an empty mask, and for one that holds layer 31.</summary>
    public static int LayerMaskToLayer(this LayerMask mask) => mask.Value > 0 ? int.Log2(mask.Value) : -1;

    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        foreach (var transform in root.GetAllInChildren<Transform>(includeInactive: true))
            transform.Owner.Layer = layer;
    }

    public static float GetMaxAxisSize(this Bounds bounds) =>
        MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));

    public static float Height(this Bounds bounds) => MathF.Abs(bounds.Size.Y);

    public static float Width(this Bounds bounds) => MathF.Abs(bounds.Size.X);

    /// <summary>The box of the holder's own collider, else of its renderer, else the unit box at the origin.</summary>
    public static Bounds GetBounds(this Transform holder) =>
        holder.Get<Collider>()?.Bounds
        ?? holder.Get<FlatCollider>()?.Bounds
        ?? holder.Get<Renderer>()?.Bounds
        ?? Bounds.FromCorners(Vector3.Zero, Vector3.One);

    public static Bounds GetBounds(this Transform holder, string childName) =>
        (holder.Find(childName) ?? holder).GetBounds();

    /// <summary>The box around the world's origin and all colliders in the tree or, without any, all renderers.</summary>
    public static Bounds GetCalculatedBounds(this Transform holder)
    {
        var colliders = holder.GetAllInChildren<Collider>();
        var boxes =
            colliders.Count > 0
                ? colliders.Select(collider => collider.Bounds)
                : holder.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds);
        return boxes.Aggregate(default(Bounds), (all, box) => all.Enclosing(box));
    }

    /// <summary>Destroys them at the end of the frame, which is before the canvases are laid out.</summary>
    public static void DestroyChildren(this Transform holder, IEnumerable<SceneObject>? exclude = null) =>
        ChildrenExcept(holder, exclude).ForEach(child => child.Destroy());

    public static void DestroyChildrenImmediate(
        this Transform holder,
        IEnumerable<SceneObject>? exclude = null
    ) => ChildrenExcept(holder, exclude).ForEach(child => child.DestroyNow());

    public static void SetAlpha(this Graphic image, float alpha) =>
        image.Color = image.Color.WithAlpha(alpha);

    private static List<SceneObject> ChildrenExcept(Transform holder, IEnumerable<SceneObject>? exclude) =>
        [.. holder.Children.Select(child => child.Owner).Except(exclude ?? [])];
}
