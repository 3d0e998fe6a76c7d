/*
 * Builds the cells of one group's skins from the shop entries and the progress steps. Enabling
 * resolves the services, subscribes to the manager's run-wide events and builds; each event then
 * tears down and rebuilds the lot, until disabling unsubscribes. The order of the passes decides
 * both the order in which cells are made and which entry a skin listed twice keeps.
 */
using Brenvik.Services;
using Brenvik.Utils;

namespace Brenvik.Skins;

/// <summary>The skins of one group, a cell each, rebuilt whenever a skin is unlocked or put on anywhere.</summary>
public sealed class SkinsShop : Component
{
    public required Transform _contentContainer;
    public required Template _contentItemPrefab;
    public int _skinsGroupID;

    [InjectService]
    private readonly SkinsShopService? _skinsShopConfig = null;

    [InjectService]
    private readonly SkinsProgressUnlocker? _skinsProgressUnlocker = null;

    private readonly List<string> _allReadyAddedList = [];

    public void RefreshUI()
    {
        _contentContainer.DestroyChildren();
        _allReadyAddedList.Clear();
        var entries = _skinsShopConfig?.Skins.Where(entry => entry.GroupID == _skinsGroupID).ToArray() ?? [];
        // A skin with both a total-value and a price entry gets its cell here, with this entry;
        // the later passes skip it.
        foreach (var entry in entries.Where(entry => entry.UnlockByTotalValue))
            AddElement(entry.SkinID, entry);
        foreach (var entry in entries.Where(entry => entry.IsUnlockByPrice))
            AddElement(entry.SkinID, entry);
        foreach (var step in _skinsProgressUnlocker?.GetAllSteps() ?? [])
        {
            if (step.UnlockedGroupID == _skinsGroupID)
                AddElement(step.UnlockedSkinName, null);
        }
    }

    protected override void OnEnable()
    {
        // Has to come before RefreshUI, which would otherwise find both services null and build no
        // cells.
        ServiceLocator.ResolveServicesInComponent(this);
        SkinsManager.SkinActivatedEvent += RefreshUI;
        SkinsManager.SkinUnlockedEvent += RefreshUI;
        RefreshUI();
    }

    protected override void OnDisable()
    {
        SkinsManager.SkinActivatedEvent -= RefreshUI;
        SkinsManager.SkinUnlockedEvent -= RefreshUI;
    }

    private void AddElement(string skinID, SkinsShopElementConfig? config)
    {
        if (_allReadyAddedList.Contains(skinID))
            return;

        var cell = _contentItemPrefab.Instantiate(_contentContainer);
        // Inactive objects are searched too, so a template stored inactive still gets its skin.
        if (cell.GetInChildren<SkinsShopElement>(includeInactive: true) is { } element)
            element.Init(skinID, _skinsGroupID, config);
        _allReadyAddedList.Add(skinID);
    }
}
