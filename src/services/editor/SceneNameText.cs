namespace Brenvik.ContentEditor;

/// <summary>Shows the name of the active scene.</summary>
public sealed class SceneNameText : Component
{
    protected override void OnStart() => Require<Label>().Text = Scenes.Active.Name;
}
