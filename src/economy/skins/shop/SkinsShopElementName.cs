/*
 * Writes the translation of the skin id that InitedEvent passes. A cell that finds no skin returns
 * from Init before raising the event, so this text then stays as it was.
 */
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Skins;

/// <summary>Writes the translated name of its cell's skin.</summary>
public sealed class SkinsShopElementName : UniversalText
{
    public SkinsShopElement? _skinsShopElement;

    private ILocalisationManager? _localisationManager;

    protected override void OnCreate()
    {
        base.OnCreate();
        _skinsShopElement ??= GetInParents<SkinsShopElement>();
        _localisationManager = ServiceLocator.Get<ILocalisationManager>();
        _skinsShopElement?.InitedEvent += OnInited;
    }

    /// <summary>
    /// The raw id is the fallback.
    /// </summary>
    private void OnInited(string skinID) => text = _localisationManager?.GetTranslation(skinID) ?? skinID;
}
