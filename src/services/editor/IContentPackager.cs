namespace Brenvik.ContentEditor;

/// <summary>What a project that uses the content editor supplies: how an item is prepared for editing and packaged.</summary>
public interface IContentPackager
{
    void Init();
    void PrepareContent(string contentAddress, Action<bool> callback);
    void PackPreparedContent(Action<bool> callback);
}
