/*
 * Wipes the stored preferences as soon as it is clicked, without asking first, and logs it.
 */
using Brenvik.UI;

namespace Brenvik.Cheats;

/// <summary>Deletes every stored preference.</summary>
public sealed class ButtonClearPreferences : ButtonClickListener
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Preferences.DeleteAll();
        Log.Info("ButtonClearPreferences: every preference was deleted");
    }
}
