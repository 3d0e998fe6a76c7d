namespace Brenvik.Effects.FlyUIElements;

/// <summary>Flies each element in a straight line.</summary>
public sealed class FlyLinearEffect : BaseFlyUIElementEffect
{
    protected override void StartFlyInternal(int count, bool force) => FlyStraight(count);
}
