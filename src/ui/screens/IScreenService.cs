namespace Brenvik.UI;

/// <summary>Shows one screen at a time, and remembers the way back.</summary>
public interface IScreenService
{
    /// <summary>A screen starts to show.</summary>
    event Action<SCREEN?>? ScreenShowEvent;

    /// <summary>A screen has finished opening.</summary>
    event Action<SCREEN?>? ScreenShowedEvent;

    /// <summary>Shows it on this or a later frame; a returned show has no opening animation.</summary>
    void ShowScreenAsync(SCREEN? type, object? data = null, bool returnedShow = false);

    /// <summary>Goes back to the screen before. The first screen is never closed.</summary>
    void CloseCurrentScreen();
}
