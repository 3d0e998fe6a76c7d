namespace Brenvik.ObjectPool;

/// <summary>A component of a pooled copy that has something to forget when the copy is returned.</summary>
public interface IObjectPoolReusable
{
    void ClearForReuse();
}
