/*
 * Keeps one run-wide skin state behind static members, so appliers and listeners need no manager
 * instance. Lookups go from a group's position to its active or named skin, then to the item in
 * the same slot as the element's id. Activating a skin stores its index, tells the registered
 * appliers, raises the event and asks for a save; unlocking records the name, asks for a save and
 * raises its own event. Before the catalogue is set, item lookups find nothing, while saved
 * records can already be read and written.
 */
using Brenvik.Saves;
using Brenvik.Services;

namespace Brenvik.Skins;

// The class-level side: every copy of the manager, and the appliers, share one catalogue and one saved choice.
public sealed partial class SkinsManager
{
    private static SkinsState State => SkinsState.Current.Value;

    public static event Action? SkinUnlockedEvent
    {
        // Handlers live in the run-wide state, so a listener stays subscribed until it removes
        // itself, even when its object is gone.
        add => State.SkinUnlocked += value;
        remove => State.SkinUnlocked -= value;
    }

    public static event Action? SkinActivatedEvent
    {
        add => State.SkinActivated += value;
        remove => State.SkinActivated -= value;
    }

    /// <summary>The catalogue's switch, which nothing here reads.</summary>
    public static bool ThemesEnabled => State.Config?.ThemesEnabled ?? false;

    public static bool Debug_UnlockAllThemes =>
        (Application.IsDebugBuild || Application.IsEditor) && State.Config?.DebugUnlockAllThemes == true;

    public static bool IsCanChangeTheme => State.IsCanChangeTheme;

    /// <summary>Whether the catalogue is there to look items up in.</summary>
    public static bool IsCatalogueLoaded => State.Config is not null;

    public static void Register(IThemeBehaviour behaviour) => State.Behaviours.Add(behaviour);

    public static void UnRegister(IThemeBehaviour behaviour) => State.Behaviours.Remove(behaviour);

    public static void SetActiveSkin(Theme skin, int groupID) =>
        SetActiveSkin(GroupOf(groupID)?.Skins.IndexOf(skin) ?? -1, groupID);

    /// <summary>Also saves the choice. A skin that the group does not have is refused.</summary>
    public static void SetActiveSkin(int skinIndex, int groupID)
    {
        // The cast turns a negative index into a huge one, so one comparison refuses both ends: -1
        // becomes 4294967295.
        if (GroupOf(groupID) is { } group && (uint)skinIndex >= (uint)group.Skins.Count)
        {
            Log.Warning($"SkinsManager: group {groupID} has no skin {skinIndex}");
            return;
        }

        // Stored before anyone is told, because appliers look up the active index while they are
        // being notified.
        State.SaveVO.GetGroup(groupID).ActiveSkinIndex = skinIndex;
        // Loops over a copy, since dressing can create or destroy objects whose appliers register
        // or unregister meanwhile.
        foreach (var behaviour in State.Behaviours.ToArray())
            Guard.Run(behaviour.NotifyThemeChanged);
        Guard.Raise(State.SkinActivated);
        RequestSave();
    }

    /// <summary>The active skin's item for an element of the group.</summary>
    public static bool GetSkinItem(string id, int groupID, out ThemeItem? skinItem, out ItemId? itemId)
    {
        (skinItem, itemId) = (null, null);
        var group = GroupOf(groupID);
        // Slots pair up by position: the id at slot 2 is dressed by each skin's themeItems[2].
        var slot = group?.Ids.FindIndex(entry => entry.id == id) ?? -1;
        if (group is null || slot < 0)
            return false;

        var active = State.SaveVO.GetGroup(groupID).ActiveSkinIndex;
        // A saved index outside the list falls back to the first skin: 5 with 3 skins gives 0. An
        // empty list gives null.
        var skin = group.Skins.ElementAtOrDefault((uint)active < (uint)group.Skins.Count ? active : 0);
        (skinItem, itemId) = (skin?.themeItems.ElementAtOrDefault(slot), group.Ids[slot]);
        return skinItem is not null;
    }

    /// <summary>A named skin's item for an element of the group.</summary>
    public static ThemeItem? GetSkinItem(string id, int groupID, string skinID)
    {
        if (GetSkinByID(skinID, groupID) is not { } skin)
            return null;

        var slot = GroupOf(groupID)!.Ids.FindLastIndex(entry => entry.id == id);
        return slot < 0 ? null : skin.themeItems.ElementAtOrDefault(slot);
    }

    /// <summary>The last skin of that name.</summary>
    public static Theme? GetSkinByID(string skinID, int groupID) =>
        GroupOf(groupID)?.Skins.FindLast(skin => skin.name == skinID);

    public static bool IsSkinLocked(string skinName, int groupID) =>
        FirstNamed(skinName, groupID) is { } skin && IsSkinLocked(skin, groupID);

    /// <summary>
    /// Locked only if the catalogue says so and the saved record lacks the name; the debug switch
    /// opens everything without changing the record.
    /// </summary>
    public static bool IsSkinLocked(Theme theme, int groupID) =>
        !Debug_UnlockAllThemes
        && theme.isLocked
        && !State.SaveVO.GetGroup(groupID).UnlockedSkins.Contains(theme.name);

    public static void UnlockSkin(int index, int groupID)
    {
        if (GroupOf(groupID)?.Skins.ElementAtOrDefault(index) is { } skin)
            UnlockSkin(skin, groupID);
    }

    /// <summary>Saves and tells listeners even when the skin was unlocked already.</summary>
    public static void UnlockSkin(Theme theme, int groupID)
    {
        State.SaveVO.GetGroup(groupID).UnlockSkin(theme.name);
        RequestSave();
        Guard.Raise(State.SkinUnlocked);
    }

    /// <summary>
    /// A group's id is its place in the list. Null before the catalogue is set, or for an id
    /// outside the list.
    /// </summary>
    private static SkinsGroup? GroupOf(int groupID) => State.Config?.Groups.ElementAtOrDefault(groupID);

    private static Theme? FirstNamed(string skinName, int groupID)
    {
        var skin = GroupOf(groupID)?.Skins.Find(skin => skin.name == skinName);
        if (skin is null)
            Log.Warning($"SkinsManager: group {groupID} has no skin named {skinName}");
        return skin;
    }

    private static int? IndexOf(string skinName, int groupID) =>
        FirstNamed(skinName, groupID) is { } skin ? GroupOf(groupID)!.Skins.IndexOf(skin) : null;

    private static void RequestSave() => ServiceLocator.Get<SaveManager>(withoutWarnings: true)?.Save();
}
