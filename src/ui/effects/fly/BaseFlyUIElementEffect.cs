namespace Brenvik.Effects.FlyUIElements;

/// <summary>
/// A fly effect of the current family. It sits on the object whose canvas plane the elements fly on, and makes
/// them its children; keep that object free of anything else, since clearing destroys every child.
/// </summary>
public abstract class BaseFlyUIElementEffect : FlyElementsEffect, IFlyUIElementsEffect
{
    public FlyBaseTweenParams _defaultParams = new();

    public FlyBaseTweenParams DefaultParams => _defaultParams;

    private protected override FlySettings Settings =>
        new(
            _defaultParams.startTarget,
            _defaultParams.endTarget,
            _defaultParams.flyElementPrefab,
            _defaultParams.duration,
            _defaultParams.elementInsertTimeMultipler,
            _defaultParams.flyEasing,
            _defaultParams.usePooling
        );

    private protected override int MaxElements => _defaultParams.MaxElements;

    private protected override void Fly(int count, bool force) => StartFlyInternal(count, force);

    protected abstract void StartFlyInternal(int count, bool force);
}
