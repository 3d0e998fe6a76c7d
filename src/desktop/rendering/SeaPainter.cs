using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>Draws the sea as a disc that travels with the eye but never turns.</summary>
internal sealed class SeaPainter
{
    private const int RippleMapSize = 256;
    private const float SharpestAnisotropy = 8;

    // Rings lie close together as far out as waves lift the mesh (see waves.glsl), and then spread quickly.
    private const float LiftedReach = 110;

    private readonly WorldKit _kit;
    private readonly ShaderProgram _program;
    private readonly RadialMesh _disc;
    private readonly GlTexture _ripples;

    public SeaPainter(WorldKit kit)
    {
        _kit = kit;
        _program = kit.Program("sea.vert", "sea.frag");
        _disc = kit.Own(new RadialMesh(kit.Gl, [.. RingRadii().Select(radius => new Vector2(radius, 0))]));
        _ripples = BakeRipples();
    }

    /// <summary>Leaves the ripple map bound, for the foam.</summary>
    public void Draw(in CameraView view)
    {
        _kit.BeginSolid(bothSides: true);
        _program.Use();
        _ripples.Bind((int)Sampler.Ripples);
        _disc.Draw(view);
    }

    private static IEnumerable<float> RingRadii()
    {
        const float rim = CameraView.HorizonDistance * 0.8f;
        for (
            var radius = 0f;
            radius < rim;
            radius += MathF.Max(1.2f, radius * (radius < LiftedReach ? 0.09f : 0.3f))
        )
            yield return radius;
        yield return rim;
    }

    private GlTexture BakeRipples()
    {
        var gl = _kit.Gl;
        var target = _kit.Own(new RenderTarget(gl, RippleMapSize, RippleMapSize));
        // Used once: the driver would keep a megabyte or two for it to the end.
        using (var baking = _kit.Program("screen.vert", "ripples-bake.frag"))
        {
            baking.Use();
            _kit.Cover(target.Surface);
        }
        var pixels = new byte[RippleMapSize * RippleMapSize * Engine.Texture.BytesPerPixel];
        gl.ReadPixels(
            0,
            0,
            RippleMapSize,
            RippleMapSize,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );

        var map = target.Texture;
        map.Bind((int)Sampler.Ripples);
        MipChain.Fill(gl, pixels, RippleMapSize, RippleMapSize);
        map.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
        map.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        map.Set(
            TextureParameterName.TextureMinFilter,
            _kit.Device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear
        );
        if (!_kit.Device.IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureMaxAnisotropy,
                SharpestAnisotropy
            );
        return map;
    }
}
