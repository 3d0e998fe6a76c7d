using Brenvik.Services;

namespace Brenvik.Loading;

/// <summary>Fills its object's image as the loader's chunks end, and creeps on between them so that it never looks stuck.</summary>
public sealed class LoaderProgressBar : Component
{
    private const float CreepPerSecond = 0.1f;

    private Image _progressBar = null!;

    protected override void OnStart()
    {
        _progressBar = Require<Image>();
        _progressBar.FillAmount = 0;
        ServiceLocator.Get<Loader>()?.ChunkLoadedEvent += OnNextStepLoaded;
        StartRoutine(Creep());
    }

    private IEnumerator<Wait> Creep()
    {
        while (_progressBar.FillAmount < 1)
        {
            yield return Wait.EndOfFrame;
            _progressBar.FillAmount += Time.RealDelta * CreepPerSecond;
        }
    }

    private void OnNextStepLoaded(int step, int maxstep)
    {
        if (_progressBar.IsAlive() && maxstep > 0)
            _progressBar.FillAmount = MathF.Max(
                _progressBar.FillAmount,
                (float)Math.Min(step, maxstep) / maxstep
            );
    }
}
