namespace Brenvik.Services;

/// <summary>Shows how many synchronous steps the <see cref="ServiceLoader"/> on its object has taken.</summary>
public sealed class ServiceLoaderProgressBar : Component
{
    public required Image progressBar;

    protected override void OnStart() =>
        Require<ServiceLoader>().OnSyncStepLoadingEvent += (step, count) =>
            progressBar.FillAmount = (float)step / count;
}
