namespace Torvenna.Engine;

/// <summary>
/// A number over time, drawn smoothly through its keys without overshooting them, and level beyond the
/// first and the last. Immutable.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        _keys = [.. keys];
        if (_keys.Length == 0 || _keys.Zip(_keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs at least one key, and times that rise.", nameof(keys));
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var key = 0;
        while (_keys[key + 1].Time < time)
            key++;

        var (from, to) = (_keys[key], _keys[key + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * ((1 - t) * SlopeAt(key) - t * SlopeAt(key + 1));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend * span;
    }

    // The harmonic mean of the neighbouring slopes keeps a stretch between the values of its two keys.
    private float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, _keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
