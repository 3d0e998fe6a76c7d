/*
 * Fills its text each time the parent cell raises InitedEvent. OnCreate finds the cell and the
 * services and subscribes; OnInited then looks up the skin's step and the translated label. The
 * event is not replayed, so a subscription made after the cell's Init waits for the next Init.
 */
using System.Globalization;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Skins;

/// <summary>Writes the level at which its cell's skin is granted; -1 for a skin that no step grants.</summary>
public sealed class SkinsShopElementLevel : UniversalText
{
    public SkinsShopElement? _skinsShopElement;

    private SkinsProgressUnlocker? _skinsProgressUnlocker;
    private ILocalisationManager? _localisationManager;

    protected override void OnCreate()
    {
        base.OnCreate();
        _skinsShopElement ??= GetInParents<SkinsShopElement>();
        _skinsProgressUnlocker = ServiceLocator.Get<SkinsProgressUnlocker>();
        _localisationManager = ServiceLocator.Get<ILocalisationManager>();
        _skinsShopElement?.InitedEvent += OnInited;
    }

    private void OnInited(string skinID)
    {
        // Also -1 when there is no unlocker.
        var step = _skinsProgressUnlocker?.GetStepIDForSkin(skinID) ?? -1;
        var label = _localisationManager?.GetTranslation("CompleteLevel") ?? "CompleteLevel";
        text = string.Create(CultureInfo.InvariantCulture, $"{label} {step}");
    }
}
