/*
 * Runs the base class's click handling, then opens the debug console, on each click.
 */
using Brenvik.UI;
using Brenvik.Vendors;

namespace Brenvik.Cheats;

/// <summary>Opens the in-game debug console.</summary>
public sealed class ButtonShowDebugConsole : ButtonClickListener
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DebugConsole.Open();
    }
}
