namespace Brenvik.ContentEditor;

/// <summary>Packages the current item and opens it for testing.</summary>
public sealed class EditorPackageAndTestButton : EditorButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Editor?.PackageCurrentContentAndTest();
    }
}
