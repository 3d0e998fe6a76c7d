/*
 * Offers one method for each pass, which sets the blending, depth and clipping state and then
 * sends every model through the shared Draw. Draw sets the uniforms and the winding for each model
 * and fetches its buffer from the mesh cache. The program passed in decides more than the shader:
 * Draw compares it with the textured and mirrored ones to choose what else to set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Torvenna.Engine.Texture;

namespace Torvenna.Desktop;

/// <summary>Draws meshes: solid, see-through, or upside down for the sea to mirror.</summary>
internal sealed class ModelPainter(WorldKit kit, MeshCache meshes)
{
    private readonly ShaderProgram _plain = kit.Program("model.vert", "model.frag");
    private readonly ShaderProgram _textured = kit.Program("model.vert", "model.frag", "TEXTURED");
    private readonly ShaderProgram _mirrored = kit.Program("model.vert", "model.frag", "MIRRORED");
    private readonly ShaderProgram _planked = kit.Program("model.vert", "deck.frag", "PLANKED");

    public void DrawSolid(List<ModelDraw> models, in Matrix4x4 worldToShadow)
    {
        kit.BeginSolid();
        // The span looks straight into the list's storage, so nothing may be added to or removed
        // from the list during the loop.
        foreach (ref var model in CollectionsMarshal.AsSpan(models))
        {
            if (model.Material.Shading != Shading.Planked)
                Draw(model.Material.Texture is null ? _plain : _textured, model);
        }

        // Decks cost the most for each pixel, so they come after whatever stands on them.
        _planked.Use();
        _planked.Set("worldToShadow", worldToShadow);
        foreach (ref var model in CollectionsMarshal.AsSpan(models))
        {
            if (model.Material.Shading == Shading.Planked)
                Draw(_planked, model);
        }
    }

    public void DrawSeeThrough(List<ModelDraw> models)
    {
        kit.BeginSeeThrough();
        foreach (ref var model in CollectionsMarshal.AsSpan(models))
        {
            // A solid model that is fading in must still hide its own far side.
            kit.Gl.DepthMask(model.Material.IsSolid);
            // A model that is not solid shows both its sides and writes no depth, so what is drawn
            // behind it later is not hidden.
            kit.Switch(EnableCap.CullFace, model.Material.IsSolid);
            Draw(_textured, model);
        }
    }

    public void DrawMirrored(List<ModelDraw> models)
    {
        kit.BeginSolid();
        // Only for this pass: a program that writes no clip distance has undefined results while
        // this is enabled.
        kit.Gl.Enable(EnableCap.ClipDistance0);
        foreach (ref var model in CollectionsMarshal.AsSpan(models))
            Draw(_mirrored, model);
        kit.Gl.Disable(EnableCap.ClipDistance0);
    }

    private void Draw(ShaderProgram program, in ModelDraw model)
    {
        var material = model.Material;
        // Every shading but these three counts as unlit, and the shader learns of it through the
        // alpha of the emission, 1 for unlit and 0 for lit.
        var ignoresLight = material.Shading is not (Shading.Lit or Shading.Planked or Shading.Translucent);
        program.Use();
        program.Set("pose", model.Pose);
        program.Set("tint", material.Color.WithAlpha(material.Color.A * model.Opacity));
        program.Set("emission", material.Emission.WithAlpha(ignoresLight ? 1 : 0));
        if (program == _textured)
        {
            program.Set("textureOffset", material.TextureOffset);
            program.Set("covering", material.Shading == Shading.Additive ? 0f : 1f);
            // The see-through pass uses this program for models without a texture too, so white
            // stands in and leaves the tint unchanged.
            kit.Device.Textures.Bind(material.Texture ?? Texture.White, (int)Sampler.Picture);
        }

        // A mirror, in the sea or in the model's own scale, turns its triangles round.
        var isFlipped = (model.Pose.GetDeterminant() < 0) != (program == _mirrored);
        // Set for each model, as the one before may have left it the other way. A pose with a
        // negative determinant in the mirrored pass is turned round twice, so it keeps the usual
        // clockwise front.
        kit.Gl.FrontFace(isFlipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[model.Mesh].Draw();
    }
}
