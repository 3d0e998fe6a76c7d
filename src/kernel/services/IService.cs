namespace Brenvik.Services;

/// <summary>Something that the loader starts and can wait for.</summary>
public interface IService
{
    bool IsLoaded { get; }

    void Load();
}
