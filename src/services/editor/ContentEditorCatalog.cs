/*
 * Makes a view for each folder under ContentFolder, once at start, and gives it the folder's name
 * as its content address.
 */
namespace Brenvik.ContentEditor;

/// <summary>Lists the content items found on the device, one view each.</summary>
public sealed class ContentEditorCatalog : Component
{
    public required Template _catalogViewPrefab;
    public required Transform _catalogContainer;

    protected override void OnStart()
    {
        foreach (var folder in Files.ListFolders(ContentEditorService.ContentFolder))
        {
            var view = _catalogViewPrefab.Instantiate(_catalogContainer);
            // Inactive children are searched too, so a view that starts switched off is still
            // filled.
            view.GetInChildren<ContentEditorCatalogItem>(includeInactive: true)
                ?.Init(Path.GetFileName(folder));
        }
    }
}
