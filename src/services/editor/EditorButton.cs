using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.ContentEditor;

/// <summary>A button of the content editor, which finds the editor's service when it is enabled.</summary>
public abstract class EditorButton : ButtonClickListener
{
    protected ContentEditorService? Editor { get; private set; }

    protected override void OnEnable() => Editor = ServiceLocator.Get<ContentEditorService>();
}
