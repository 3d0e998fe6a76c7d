namespace Brenvik.Services;

/// <summary>The project's settings for the store of this build: its id, its versions and its support address.</summary>
[ServiceBind(typeof(ProjectConfig))]
public sealed class ProjectConfig : ServiceWithConfig<ProjectConfigConfig>
{
    public const string NoVersion = "0.0.0";

    public string SupportEmail => Config.SupportEmail.Trim();
    public string GDPREmail => Config.GDPREmail.Trim();
    public string GDPRForgetMeWebglClickUrl => Config.GDPRForgetMeWebglClickUrl.Trim();

    public string AppID => Config.GetCurrentStoreConfig()?.AppID ?? "";
    public string VersionReleased => OrNoVersion(Config.GetCurrentStoreConfig()?.VersionReleased);
    public string VersionMinimum => OrNoVersion(Config.GetCurrentStoreConfig()?.VersionMinimum);

    private static string OrNoVersion(string? version) => string.IsNullOrEmpty(version) ? NoVersion : version;
}
