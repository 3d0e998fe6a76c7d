namespace Brenvik.Services;

/// <summary>The application's id and versions in one store.</summary>
public sealed class ProjectStoreConfig
{
    /// <summary>The store's name, as in "GooglePlay"; letter case does not matter.</summary>
    public string StoreStringID = "";
    public string AppID = "";
    public string VersionReleased = ProjectConfig.NoVersion;
    public string VersionMinimum = ProjectConfig.NoVersion;
}
