/*
 * Loads the skin catalogue, publishes it to the run-wide state, restores the saved choices and
 * preloads the marked assets. Load keeps that order, since restoring a choice checks it against
 * the catalogue and dresses the appliers from it. The save manager may turn up later, so restoring
 * retries on a timer and loading does not wait for it. Instance members that take a name or an
 * index resolve it and hand over to the static side.
 */
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.Skins.Config;

namespace Brenvik.Skins;

/// <summary>Owns the skin catalogue, the saved choice of skins, and the appliers that it tells when a group's skin changes.</summary>
[ServiceBind(typeof(SkinsManager))]
public sealed partial class SkinsManager : ServiceWithConfig<SkinsManagerConfig>
{
    private const string SaveId = "theme_manager";
    private const string LegacyUnlocked = "unlocked_themes";
    private const float SaveManagerRetrySeconds = 1;

    /// <summary>False freezes every applier.</summary>
    public bool _isEnabled = true;

    private SaveManager? _saveManager;

    public void SetActiveSkin(string skinID, int groupID)
    {
        if (IndexOf(skinID, groupID) is { } index)
            SetActiveSkin(index, groupID);
    }

    /// <summary>The saved index; one that the catalogue no longer has reads as the first skin.</summary>
    public int GetActiveSkinIndex(int groupID)
    {
        var index = State.SaveVO.GetGroup(groupID).ActiveSkinIndex;
        return GroupOf(groupID) is { } group && (uint)index < (uint)group.Skins.Count ? index : 0;
    }

    public Theme? GetActiveSkin(int groupID) =>
        GroupOf(groupID)?.Skins.ElementAtOrDefault(GetActiveSkinIndex(groupID));

    public ThemeItem? GetSkinItem(string id, int groupID) =>
        GetSkinItem(id, groupID, out var item, out _) ? item : null;

    public bool IsSkinLocked(int index, int groupID) =>
        GroupOf(groupID)?.Skins.ElementAtOrDefault(index) is { } skin && IsSkinLocked(skin, groupID);

    public void UnlockSkin(string skinName, int groupID)
    {
        if (FirstNamed(skinName, groupID) is { } skin)
            UnlockSkin(skin, groupID);
    }

    public override void Load()
    {
        LoadServiceConfig();
        State.Config = Config;
        RegisterWithSaveManager();
        // Completion is signalled once: here when nothing is preloaded, otherwise at the end of
        // PreloadAll.
        if (!Preload())
            ServiceLoadingComplete();
    }

    protected override void OnCreate() => State.IsCanChangeTheme = _isEnabled;

    private void RegisterWithSaveManager()
    {
        if (ServiceLocator.Get<SaveManager>(withoutWarnings: true) is not { } saveManager)
        {
            CallAfter(SaveManagerRetrySeconds, RegisterWithSaveManager);
            return;
        }

        _saveManager = saveManager;
        saveManager.RegisterAndLoad(SaveId, State.SaveVO);
        // Names in this flat list carry no group and go to group 0. UnlockSkin skips those already
        // there, so repeating this on a later load adds nothing.
        if (saveManager.LoadSave(SaveId)?[LegacyUnlocked] is System.Text.Json.Nodes.JsonArray unlocked)
        {
            foreach (var name in unlocked)
                State.SaveVO.GetGroup(0).UnlockSkin(name?.ToString() ?? "");
        }

        // Activating again writes back a corrected index (7 saved with 3 skins becomes 0) and
        // dresses appliers that were enabled before the load. The loop needs a copy because a
        // lookup for an untouched group adds a record to Groups.
        foreach (var group in State.SaveVO.Groups.ToArray())
            SetActiveSkin(GetActiveSkinIndex(group.GroupIndex), group.GroupIndex);
    }

    /// <summary>False when no item is to be preloaded.</summary>
    private bool Preload()
    {
        // The filter also clears PreloadAsset on every item, marked or not; ToList runs it through
        // them all before the count is read.
        var items = Config
            .Groups.SelectMany(group => group.Skins)
            .SelectMany(skin => skin.themeItems)
            .Where(item =>
            {
                item.PreloadAsset = null;
                return item.preload;
            })
            .ToList();
        if (items.Count == 0)
            return false;

        StartRoutine(PreloadAll(items));
        return true;
    }

    private IEnumerator<Wait> PreloadAll(List<ThemeItem> items)
    {
        foreach (var item in items)
        {
            // Only the lower-case extension marks a picture, as the asset store names them.
            var isPicture = item.ResourcePath.EndsWith(".png", StringComparison.Ordinal);
            // ThemeImageBehaviour casts a preloaded asset to Sprite, so a picture has to be loaded
            // as that type.
            var load = isPicture
                ? (Operation)Assets.LoadLater<Sprite>(item.ResourcePath)
                : Assets.LoadLater<Asset>(item.ResourcePath);
            yield return Wait.For(load);
            // A null result leaves the item without a preloaded asset, and its applier then loads
            // it when dressing.
            item.PreloadAsset = load switch
            {
                AssetLoad<Sprite> sprite => sprite.Result,
                AssetLoad<Asset> asset => asset.Result,
                _ => null,
            };
        }
        ServiceLoadingComplete();
    }
}
