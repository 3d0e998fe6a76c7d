namespace Game.Effects.FlyCoins;

/// <summary>The settings of one fly effect of the older family.</summary>
public sealed class FlyTweenParameters(int maxElements)
{
    public const int MaxFlyElements = 50;

    public int _maxElements = maxElements;
    public Transform? startTarget;

    /// <summary>Its object hears of each arrival, read anew at every arrival.</summary>
    public Transform? flyTarget;
    public Template? flyElementPrefab;
    public float duration;
    public float elementInsertTimeMultipler;
    public Ease flyEasing = Ease.Linear;
    public float radius = 100;
    public float radiusShiftX;
    public float radiusShiftY;
    public bool flyCurved = true;
    public float horizontalRange = 20;
    public float verticalRange;
    public float maxScale = 1.5f;

    public int MaxElements => _maxElements > 0 ? _maxElements : MaxFlyElements;
}
