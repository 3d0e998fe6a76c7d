namespace Brenvik.Effects.FlyUIElements;

/// <summary>Flies straight, each element swelling to the record's peak halfway and back to its size on arrival.</summary>
public sealed class FlyUIElementLinearScaledEffect : FlyUIElementLinearEffect
{
    protected override void CreateInternalTween(int count) => FlyStraight(count, FlyParameters.maxScale);
}
