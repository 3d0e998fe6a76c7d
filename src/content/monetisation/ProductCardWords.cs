using Brenvik.Iap;
using Brenvik.Services;

namespace Torvenna.Content;

/// <summary>
/// Names the card's product by the term of its id, unless the card was given a title of its own, and says that it is
/// owned where the buy button was, once the button has hidden itself for that.
/// </summary>
internal sealed class ProductCardWords : Component
{
    public required IAPProductButton Button;
    public required Label Title;
    public required SceneObject Owned;
    public bool NamesProduct;

    private string _named = "";

    protected override void OnLateFrame()
    {
        var productId = Button.ProductId;
        var isOwned = productId is not "" && !Button.Owner.IsActiveSelf;
        if (Owned.IsActiveSelf != isOwned)
            Owned.SetActive(isOwned);

        if (!NamesProduct || productId == _named)
            return;
        _named = productId;
        Title.Text = productId is ""
            ? ""
            : ServiceLocator.Get<ILocalisationManager>()?.GetTranslation(productId) ?? "";
    }
}
