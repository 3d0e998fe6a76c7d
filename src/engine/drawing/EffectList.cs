/*
 * Gathers a camera's effects and turns them into shared triangles, with batches that index into
 * them. DrawList clears the list, adds the effects that the camera shows, then calls Build, which
 * sorts them and has each append to Pictures.
 */
namespace Torvenna.Engine;

/// <summary>The particles and trails that a camera sees, the farthest effect first.</summary>
public sealed class EffectList
{
    private readonly List<(Effect Effect, float Depth)> _effects = [];

    public Geometry<GlowVertex> Pictures { get; } = new();
    public List<EffectBatch> Batches { get; } = [];

    /// <summary>The texture of some effect that shows nothing yet, so that a renderer can get ready for it.</summary>
    public Texture? Expected { get; private set; }

    internal void Add(Effect effect, in CameraView view)
    {
        // Expected keeps the first texture found; a hidden effect without one leaves the place to
        // the next.
        if (effect.IsVisible)
            _effects.Add((effect, view.DepthOf(effect.Transform.Position)));
        else
            Expected ??= effect.SharedMaterial.Texture;
    }

    internal void Build(DrawList list)
    {
        // Swapping a and b in the depths alone puts 40 before 10, while equal depths go by rising
        // Id, since Sort is not stable.
        _effects.Sort(static (a, b) => (b.Depth, a.Effect.Id).CompareTo((a.Depth, b.Effect.Id)));
        foreach (var (effect, _) in _effects)
        {
            var first = Pictures.Indices.Length;
            effect.AddTo(Pictures, list);
            var texture = effect.SharedMaterial.Texture ?? Texture.White;
            Append(new(texture, effect.Reflected, first, Pictures.Indices.Length - first));
        }
    }

    internal void Clear()
    {
        _effects.Clear();
        Pictures.Clear();
        Batches.Clear();
        Expected = null;
    }

    private void Append(EffectBatch batch)
    {
        // Only neighbours merge, which keeps the drawing order. Each run starts where the last
        // ended, so 30 and 12 indices that match become one batch of 42.
        if (Batches is [.., var last] && last.Texture == batch.Texture && last.Reflected == batch.Reflected)
            Batches[^1] = last with { IndexCount = last.IndexCount + batch.IndexCount };
        else if (batch.IndexCount > 0)
            Batches.Add(batch);
    }
}
