namespace Brenvik.Services;

/// <summary>A plain object that wants a call every frame.</summary>
public interface IUpdate
{
    void OnUpdate();
}
