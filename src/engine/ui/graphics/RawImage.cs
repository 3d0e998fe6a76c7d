namespace Torvenna.Engine.UI;

/// <summary>Shows a texture, such as a downloaded picture, stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public override float PreferredWidth => Texture?.Width ?? 0;

    public override float PreferredHeight(float width) => Texture?.Height ?? 0;

    protected internal override void Build(UiMesh mesh) =>
        mesh.AddTexture(Texture ?? Texture.White, Rect, Color);
}
