using Brenvik.Services;

namespace Brenvik.Skins.Config;

/// <summary>The catalogue of skins. A group's id is its position in the list.</summary>
public sealed class SkinsManagerConfig : ServiceConfig, IAfterLoad
{
    public bool themesEnabled;

    /// <summary>Heeded only in debug builds.</summary>
    public bool debugUnlockAllThemes;

    public List<SkinsGroup> _groups = [];

    public List<SkinsGroup> Groups => _groups;
    public bool ThemesEnabled => themesEnabled;
    public bool DebugUnlockAllThemes => debugUnlockAllThemes;

    /// <summary>A remote value must never replace the catalogue, whose items saves point at by position.</summary>
    public void AfterLoad() => RemoteVarID = "";
}
