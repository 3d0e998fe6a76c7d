namespace Brenvik.Loading;

/// <summary>Keeps the run's first entry object across scene loads and switches off any later copy.</summary>
public sealed class ProjectEntryPoint : Component
{
    private static readonly PerRun<bool> ProjectEntryPointAlreadyAdded = new();

    public SceneObject? entryPointObject;

    protected override void OnCreate()
    {
        if (entryPointObject is null)
            return;

        var isFirst = !ProjectEntryPointAlreadyAdded.Value;
        ProjectEntryPointAlreadyAdded.Value = true;
        entryPointObject.SetActive(isFirst);
        if (isFirst)
            entryPointObject.KeepAcrossLoads();
    }
}
