using Brenvik.Loading;

namespace Brenvik.Tutorial.Scripts;

/// <summary>Raises its event once the start-up loader on its object has loaded every chunk of services.</summary>
public sealed class LoaderCompleteHelper : Component
{
    private const float SelfDestroyDelay = 1;

    public Action? OnLoadComplete;

    private Loader? _loader;

    protected override void OnCreate()
    {
        _loader = Get<Loader>();
        _loader?.ChunkLoadedEvent += OnChunkLoaded;
    }

    protected override void OnDestroy() => _loader?.ChunkLoadedEvent -= OnChunkLoaded;

    private void OnChunkLoaded(int loaded, int total)
    {
        if (loaded != total)
            return;

        Guard.Raise(OnLoadComplete);
        Destroy(SelfDestroyDelay);
    }
}
