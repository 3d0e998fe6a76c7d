namespace Brenvik.ObjectPool;

/// <summary>When the pool fills its start-up pools: at its creation, at its start, or when told to.</summary>
public enum StartupPoolMode
{
    Awake,
    Start,
    CallManually,
}
