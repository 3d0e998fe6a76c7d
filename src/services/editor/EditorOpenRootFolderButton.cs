namespace Brenvik.ContentEditor;

/// <summary>Opens the folder of content items in the file manager.</summary>
public sealed class EditorOpenRootFolderButton : EditorButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Application.OpenFolder(ContentEditorService.ContentFolder);
    }
}
