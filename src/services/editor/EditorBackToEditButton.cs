namespace Brenvik.ContentEditor;

/// <summary>Goes back to editing the current item.</summary>
public sealed class EditorBackToEditButton : EditorButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Editor?.LoadEditScene();
    }
}
