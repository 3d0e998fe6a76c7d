/*
 * Asks the screen service for _screen on a click, with no data.
 */
namespace Brenvik.UI;

/// <summary>Shows a screen.</summary>
public sealed class ButtonShowScreen : ScreenButton
{
    public required SCREEN _screen;

    public override void OnButtonClick() => _screenService?.ShowScreenAsync(_screen);
}
