using Brenvik.ContentEditor;

namespace Torvenna.Samples;

/// <summary>
/// A content packager for the sample: preparing checks that the item has its files, and packaging zips the item into
/// the packaged folder. The work is done on a worker and reported on the frame loop.
/// </summary>
public sealed class SimplePackager : Component, IContentPackager
{
    private string? _prepared;

    public string? LastPackage { get; private set; }

    public void Init() => Files.CreateFolder(ContentEditorService.PackagedFolder);

    public void PrepareContent(string contentAddress, Action<bool> callback)
    {
        var folder = Path.Combine(ContentEditorService.ContentFolder, contentAddress);
        _prepared = Files.List(folder).Length > 0 ? contentAddress : null;
        callback(_prepared is not null);
    }

    public void PackPreparedContent(Action<bool> callback)
    {
        if (_prepared is null)
        {
            callback(false);
            return;
        }

        var (folder, package) = (
            Path.Combine(ContentEditorService.ContentFolder, _prepared),
            Path.Combine(ContentEditorService.PackagedFolder, $"{_prepared}.zip")
        );
        var packing = BackgroundWork.Run(() => Files.Pack(folder, package));
        packing.Completed += () =>
        {
            LastPackage = packing.Succeeded ? package : null;
            callback(packing.Succeeded);
        };
    }
}
