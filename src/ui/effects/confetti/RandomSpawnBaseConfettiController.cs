namespace Brenvik.Effects;

/// <summary>Fires its salvos at random points of an area of the screen, given as shares of its width and height.</summary>
public sealed class RandomSpawnBaseConfettiController : BaseConfettiController
{
    public float minRandomHorizontalRange;
    public float maxRandomHorizontalRange;
    public float minRandomVerticalRange;
    public float maxRandomVerticalRange;

    /// <summary>After each salvo.</summary>
    public event Action? OnStartConfetti;

    public override void StartConfetti() =>
        StartRoutine(Salvos(RandomPoint, () => Guard.Raise(OnStartConfetti)));

    private Vector3 RandomPoint(int _)
    {
        var across = Chance.Looks.Range(minRandomHorizontalRange, maxRandomHorizontalRange);
        var up = Chance.Looks.Range(minRandomVerticalRange, maxRandomVerticalRange);
        return new(across * Display.Width, up * Display.Height, _zPos);
    }
}
