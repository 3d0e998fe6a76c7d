/*
 * Writes the count from the cell's Config each time InitedEvent is raised.
 */
using System.Globalization;
using Brenvik.UI;

namespace Brenvik.Skins;

/// <summary>Writes the price of its cell's skin.</summary>
public sealed class SkinsShopElementPrice : UniversalText
{
    public SkinsShopElement? _skinsShopElement;

    protected override void OnCreate()
    {
        base.OnCreate();
        _skinsShopElement ??= GetInParents<SkinsShopElement>();
        // Init stores Config before raising the event. A null Config gives an empty text.
        _skinsShopElement?.InitedEvent += _ =>
            text = string.Create(
                CultureInfo.InvariantCulture,
                $"{_skinsShopElement.Config?.CurrencyPrice.count}"
            );
    }
}
