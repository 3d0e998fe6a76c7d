namespace Torvenna.Engine;

/// <summary>A lamp or a flash that lights the models around its object. Sunlight comes from the <see cref="Sky"/>.</summary>
public sealed class Light : Component
{
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>The distance at which its light has died away.</summary>
    public float Range = 10;

    protected override void OnEnable() => RenderSystem.Current.Lights.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Lights.Remove(this);
}
