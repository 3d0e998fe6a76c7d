using Brenvik.Vendors;

namespace Brenvik.Skins;

/// <summary>One skin. Its name is its id; its items dress the group's item ids position for position.</summary>
public sealed class Theme
{
    /// <summary>Also the term of what the player sees it called.</summary>
    [Term]
    public string name = "";
    public bool isLocked;
    public List<ThemeItem> themeItems = [];
}
