/*
 * Keeps the effects of a picture in one buffer, which Upload fills and Draw reads by index range,
 * so Upload must come first and with the same list. The upright and mirrored passes can share one
 * upload, as they differ only in a uniform and in which batches they skip.
 */
namespace Torvenna.Desktop;

/// <summary>Draws particles and trails, as they are or upside down for the sea to mirror.</summary>
internal sealed class EffectPainter(WorldKit kit)
{
    private readonly ShaderProgram _program = kit.Program("effect.vert", "effect.frag");
    private readonly VertexBuffer<GlowVertex> _buffer = kit.Own(
        new VertexBuffer<GlowVertex>(kit.Gl, VertexField.Float3, VertexField.Float2, VertexField.PackedColor)
    );

    private Texture? _rehearsed;

    public void Upload(EffectList effects)
    {
        if (!effects.Pictures.IsEmpty)
            _buffer.Fill(effects.Pictures.Vertices, effects.Pictures.Indices, everyFrame: true);
    }

    public void Draw(EffectList effects, bool mirrored)
    {
        kit.BeginSeeThrough();
        _program.Use();
        _program.Set("upright", mirrored ? -1f : 1f);
        foreach (var batch in effects.Batches)
        {
            if (mirrored && !batch.Reflected)
                continue;
            kit.Device.Textures.Bind(batch.Texture, (int)Sampler.Picture);
            _buffer.Draw(batch.FirstIndex, batch.IndexCount);
        }

        // Rehearsed only when it differs from the last one, which is remembered so that later
        // pictures don't repeat the work.
        if (!mirrored && effects.Expected is { } texture && texture != _rehearsed)
        {
            kit.Device.Textures.Bind(_rehearsed = texture, (int)Sampler.Picture);
            _buffer.Rehearse();
        }
    }
}
