/*
 * Turns a content address into a catalog entry and, on click, into the service's current content.
 * Init has to run first, as it resolves the service, stores the address and loads the preview.
 * Without the service the name still shows, but there is no preview and a click opens nothing.
 */
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.ContentEditor;

/// <summary>One item of the catalog: its name and preview. A click picks it and opens it for editing.</summary>
public sealed class ContentEditorCatalogItem : ButtonClickListener
{
    public required Label _contentName;
    public required RawImage _contentPreview;

    [InjectService]
    private readonly ContentEditorService? _contentEditorService = null;

    private string _contentAddress = "";

    public void Init(string address)
    {
        // Resolved before anything else because the preview's path comes from the service.
        ServiceLocator.ResolveServicesInComponent(this);
        _contentAddress = _contentName.Text = address;
        if (_contentEditorService is null)
            return;

        var path = _contentEditorService.GetPreviewImage(address);
        if (!Files.Exists(path))
        {
            Log.Warning($"ContentEditorCatalogItem : Can't find image by address {path}");
            return;
        }
        _contentPreview.Texture = Texture.Decode(address, Files.ReadBytes(path));
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // This has to come first: PrepareContentAndEdit works on the CurrentContent set here.
        _contentEditorService?.SetCurrentContent(_contentAddress);
        _contentEditorService?.PrepareContentAndEdit();
    }
}
