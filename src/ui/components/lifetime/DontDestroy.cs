namespace Brenvik.Components;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Owner.KeepAcrossLoads();
}
