namespace Brenvik.Utils;

/// <summary>Makes children that stand at the world's origin, unturned.</summary>
public static class SceneObjectExtension
{
    public static SceneObject AddChild(this Transform holder, Template template) =>
        template.Instantiate(Vector3.Zero, Quaternion.Identity, holder);

    /// <summary>An empty child that keeps the world's scale.</summary>
    public static SceneObject AddChild(this Transform holder, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(holder);
        return child;
    }

    /// <summary>An empty child that takes the holder's scale.</summary>
    public static SceneObject AddNewChild(this Transform holder, string name) =>
        holder.AddChild(name).Scaled(1);
}
