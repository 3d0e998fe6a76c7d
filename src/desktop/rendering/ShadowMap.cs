/*
 * Renders the shadow casters into a depth texture from the direction of the key light. Update
 * frames the area ahead of the eye, redraws the map unless it is empty and would stay so, and
 * returns the matrix that shaders need to look a world position up in it. The mesh buffers come
 * from the cache shared with the other painters.
 */
using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>The depth of what stands near the eye, as the key light sees it.</summary>
internal sealed class ShadowMap : GlObject
{
    private const float Reach = DrawList.ShadowReach;

    private readonly WorldKit _kit;
    private readonly MeshCache _meshes;
    private readonly ShaderProgram _program;
    private readonly GlTexture _depth;
    private readonly Surface _surface;
    /// <summary>
    /// False at first, as the new texture has undefined contents and must be cleared once even if
    /// nothing casts a shadow.
    /// </summary>
    private bool _isBlank;

    public unsafe ShadowMap(WorldKit kit, MeshCache meshes)
    {
        (_kit, _meshes) = (kit, meshes);
        var (gl, size) = (kit.Gl, kit.Device.IsSoftware ? 512 : 2048);
        _program = kit.Program("shadow.vert", "shadow.frag");

        _depth = kit.Own(new GlTexture(gl));
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        // Sampling now yields the result of a depth comparison instead of the depth itself.
        _depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);

        _surface = new(gl.GenFramebuffer(), 0, 0, size, size);
        _surface.Bind(gl);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            _depth.Handle,
            0
        );
        // Without a colour attachment the framebuffer needs no draw or read buffer, or some
        // drivers call it incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Redraws and binds the map, and returns the matrix that leads from the world into it.</summary>
    public Matrix4x4 Update(DrawList list, Vector3 towardsLight)
    {
        var worldToShadow = Framing(list.View, towardsLight);
        // When the last caster goes, the map is cleared once more; after that, pictures without
        // casters skip the work.
        if (list.ShadowCasters.Count > 0 || !_isBlank)
        {
            _kit.Clear(_surface, null);
            _kit.BeginSolid();
            // Drawing models may have left the winding reversed.
            _kit.Gl.FrontFace(FrontFaceDirection.CW);
            _program.Use();
            foreach (var caster in list.ShadowCasters)
            {
                // Vectors multiply from the left, so the pose applies first.
                _program.Set("localToShadow", caster.Pose * worldToShadow);
                _meshes[caster.Mesh].Draw();
            }
        }
        _isBlank = list.ShadowCasters.Count == 0;
        _depth.Bind((int)Sampler.Shadows);
        return worldToShadow;
    }

    /// <summary>
    /// The depth texture belongs to the kit, so only the framebuffer is deleted here.
    /// </summary>
    protected override void Delete() => _kit.Gl.DeleteFramebuffer(_surface.Framebuffer);

    private Matrix4x4 Framing(in CameraView view, Vector3 towardsLight)
    {
        // The conjugate undoes the light's rotation, which turns world directions into the light's
        // own.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(-towardsLight)));
        // Across the light, a width of Reach fills the clip range of 2; along it the scale is a
        // quarter of that, so casters farther off still fit.
        var toMap = turn * Matrix4x4.CreateScale(2 / Reach, 2 / Reach, 0.5f / Reach);
        var focus = view.Eye + view.Forward * (Reach * 0.4f) + Vector3.Down * (Reach * 0.2f);

        // Moving by whole texels keeps the edges of shadows from crawling as the camera turns.
        var texel = 2f / _surface.Width;
        // At 2048 texels a focus 10.3 texels from the origin is moved back by 10, so it lands
        // within half a texel of the middle.
        return toMap
            * Matrix4x4.CreateTranslation(-Vector3.Round(Vector3.Transform(focus, toMap) / texel) * texel);
    }
}
