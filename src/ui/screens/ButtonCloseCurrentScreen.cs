namespace Brenvik.UI;

/// <summary>Goes back to the screen before.</summary>
public sealed class ButtonCloseCurrentScreen : ScreenButton
{
    public override void OnButtonClick() => _screenService?.CloseCurrentScreen();
}
