namespace Brenvik.Debuging;

/// <summary>Keeps its object only in a debug build or the editor.</summary>
public sealed class EnableInDebugBuild : Component
{
    protected override void OnCreate() => Owner.SetActive(Application.IsDebugBuild || Application.IsEditor);
}
