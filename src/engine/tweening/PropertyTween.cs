namespace Torvenna.Engine;

/// <summary>Blends one property from the value it has when the tween begins to an end value.</summary>
internal sealed class PropertyTween<TOwner, TValue>(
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

    private protected override void Begin() => _start = read(_owner);

    private protected override void Apply(float progress) => write(_owner, blend(_start, end, progress));
}
