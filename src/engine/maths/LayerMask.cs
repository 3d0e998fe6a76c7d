namespace Torvenna.Engine;

/// <summary>A set of layers, one bit for each of the layers 0 to 31.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Value & 1 << layer) != 0;

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);
}
