namespace Brenvik.Effects.FlyUIElements;

/// <summary>The settings of one fly effect of the current family.</summary>
public sealed class FlyBaseTweenParams
{
    public const int MaxFlyElements = 50;

    public bool usePooling = true;
    public int _maxElements;
    public Transform? startTarget;

    /// <summary>Its object hears of each arrival.</summary>
    public Transform? endTarget;
    public Template? flyElementPrefab;
    public float duration;

    /// <summary>Element i of n sets off this many seconds times i / n after the first.</summary>
    public float elementInsertTimeMultipler;
    public Ease flyEasing = Ease.Linear;

    public int MaxElements => _maxElements > 0 ? _maxElements : MaxFlyElements;

    public void SetCount(int count) => _maxElements = count;
}
