namespace Brenvik.ContentEditor;

/// <summary>Goes back to the catalog.</summary>
public sealed class EditorBackToCatalogButton : EditorButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Editor?.LoadCatalogScene();
    }
}
