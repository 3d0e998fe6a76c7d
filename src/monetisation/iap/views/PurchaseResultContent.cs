using Brenvik.UI;

namespace Brenvik.Iap;

/// <summary>Shows a purchase's outcome: its popup is given the localisation keys of a title and a text.</summary>
public sealed class PurchaseResultContent : Content
{
    public required MessagePopup Popup;

    public override void Show(object? data)
    {
        if (
            data is object?[] { Length: >= 2 } keys
            && keys[0] is string title
            && keys[1] is string description
        )
            Popup.Init(title, description);
    }
}
