namespace Brenvik.ObjectPool;

/// <summary>How many copies of a template to make in advance.</summary>
public sealed class StartupPool
{
    public int size;
    public Template? prefab;
}
