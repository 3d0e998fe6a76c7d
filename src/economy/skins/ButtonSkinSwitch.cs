using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Skins;

/// <summary>A button that makes a named skin active.</summary>
public sealed class ButtonSkinSwitch : ButtonClickListener
{
    public SkinId skinId = new();

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        ServiceLocator.Get<SkinsManager>()?.SetActiveSkin(skinId.id, skinId.groupID);
    }
}
