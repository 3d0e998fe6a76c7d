namespace Torvenna.Engine;

/// <summary>Blends one property from the value it has when the tween begins to an end value.</summary>
public sealed class PropertyTween<TOwner, TValue>(
    TOwner owner,
    Func<TOwner, TValue> read,
    Action<TOwner, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue end,
    float seconds
) : Tween(owner, seconds, Tweens.DefaultEase)
    where TOwner : class
    where TValue : struct
{
    private readonly TOwner _owner = owner;
    private TValue _start;
    private TValue _end = end;

    /// <summary>
    /// Plays from the beginning towards another end, from the value that the property has then: a kept tween
    /// takes up each change of its goal without a new one being made.
    /// </summary>
    public void RestartTowards(TValue end, float seconds)
    {
        (_end, Duration) = (end, MathF.Max(seconds, 0));
        Restart();
    }

    private protected override void Begin() => _start = read(_owner);

    private protected override void Apply(float progress) => write(_owner, blend(_start, _end, progress));
}
