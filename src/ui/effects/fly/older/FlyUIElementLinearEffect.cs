using Brenvik.Effects.FlyCoins;
using Game.Effects.FlyCoins;

namespace Brenvik.Effects.FlyUIElements;

/// <summary>The older family's straight flight, and the base of its other paths. Arrived elements are always kept.</summary>
public class FlyUIElementLinearEffect : FlyElementsEffect, IFlyUIElementEffect
{
    public FlyTweenParameters _parameters = new(FlyTweenParameters.MaxFlyElements);

    /// <summary>May be replaced at any time; a flight reads it as it goes.</summary>
    public FlyTweenParameters FlyParameters
    {
        get => _parameters;
        set => _parameters = value;
    }

    private protected override FlySettings Settings =>
        new(
            _parameters.startTarget,
            _parameters.flyTarget,
            _parameters.flyElementPrefab,
            _parameters.duration,
            _parameters.elementInsertTimeMultipler,
            _parameters.flyEasing,
            UsePooling: true
        );

    private protected override int MaxElements => _parameters.MaxElements;

    public void ClearPool() => ClearAll();

    private protected override void Fly(int count, bool force) => CreateInternalTween(count);

    protected virtual void CreateInternalTween(int count) => FlyStraight(count);
}
