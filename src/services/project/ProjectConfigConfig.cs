namespace Brenvik.Services;

/// <summary>The project's identity in each store, and its contacts.</summary>
public sealed class ProjectConfigConfig : ServiceConfig
{
    public string SupportEmail = "";
    public string GDPREmail = "";
    public string GDPRForgetMeWebglClickUrl = "";
    public ProjectStoreConfig[] StoresConfigs = [];

    /// <summary>Per-platform ids of older builds; nothing reads them.</summary>
    public string AndroidPackageID = "";
    public string IosAppID = "";
    public string MacAppID = "";
    public string UWPAppID = "";

    /// <summary>The first row for the store of this build.</summary>
    public ProjectStoreConfig? GetCurrentStoreConfig() =>
        StoresConfigs.FirstOrDefault(row =>
            ConstantsConvert.StringToStore(row.StoreStringID) == StoreConstants.GetCurrentStore()
        );
}
