namespace Brenvik.Loading;

/// <summary>Marks a child of the <see cref="Loader"/> at which it waits for the services before it.</summary>
public sealed class LoaderWait : Component
{
    /// <summary>In real seconds; 0 or less waits without end.</summary>
    public float timeLimit;

    public float GetTimelimit() => timeLimit;
}
