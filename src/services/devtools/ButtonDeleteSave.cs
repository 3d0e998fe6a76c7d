using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Cheats;

/// <summary>Deletes the save file; what is in memory stays, and a later save writes it again.</summary>
public sealed class ButtonDeleteSave : ButtonClickListener
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        ServiceLocator.Get<SaveManager>()?.DeleteSaveData();
    }
}
