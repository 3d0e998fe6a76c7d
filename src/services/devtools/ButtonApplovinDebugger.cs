/*
 * Hands a click, once the base class has handled it, to the mediation's own debugger.
 */
using Brenvik.UI;
using Brenvik.Vendors;

namespace Brenvik.Cheats;

/// <summary>Opens the ad mediation's debugger.</summary>
public sealed class ButtonApplovinDebugger : ButtonClickListener
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        MediationDebugger.Show();
    }
}
