namespace Brenvik.Debuging;

/// <summary>Switches off helpers that are seen only while a scene is being authored, in every run.</summary>
public sealed class ActiveOnlyInEditorList : Component
{
    public Renderer[] _hiddenRenderers = [];
    public Component[] _hiddenBehaviors = [];

    protected override void OnStart()
    {
        foreach (var renderer in _hiddenRenderers)
            renderer.Enabled = false;
        foreach (var behaviour in _hiddenBehaviors)
            behaviour.Enabled = false;
    }
}
