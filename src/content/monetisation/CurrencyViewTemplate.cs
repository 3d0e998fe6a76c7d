using Brenvik.Iap;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>One currency that a product grants: its icon and its count, or its name if it is not counted.</summary>
public static class CurrencyViewTemplate
{
    public static SceneObject Build()
    {
        var (icon, count) = (new IconLoader(), new UniversalText());
        var view = new IAPProductCurrencyView
        {
            _iconLoader = icon,
            countText = count,
            _iconBig = false,
        };
        return Ui.Row("Good", Ui.Box("Icon", icon).Sized(60), Ui.Label("").Tinted(Theme.Gold).With(count))
            .Spaced(8)
            .With(view, new NamesUncountedGood { View = view, Count = count });
    }
}
