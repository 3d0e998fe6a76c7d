using Brenvik.UI;
using Brenvik.Utils;

namespace Brenvik.Social;

/// <summary>Opens a link in the browser.</summary>
public sealed class OpenLinkButton : ButtonClickListener
{
    public string url = "";

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        UrlUtils.OpenURL(url, "_blank");
    }
}
