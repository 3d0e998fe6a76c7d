using Silk.NET.OpenGL;
using Texture = Torvenna.Engine.Texture;

namespace Torvenna.Desktop;

/// <summary>Uploads the engine's textures when they are first drawn, and again where they have changed.</summary>
public sealed class TextureCache(GL gl)
    : AssetCache<Texture, GlTexture>(texture => new(gl, texture.Filter, texture.Repeats))
{
    public void Bind(Texture texture, int unit = 0)
    {
        var copy = this[texture];
        copy.Bind(unit);
        copy.CatchUpWith(texture);
    }
}
