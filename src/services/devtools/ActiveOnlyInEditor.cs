namespace Brenvik.Debuging;

/// <summary>Keeps its object only in the editor.</summary>
public sealed class ActiveOnlyInEditor : Component
{
    protected override void OnStart() => Owner.SetActive(Application.IsEditor);
}
