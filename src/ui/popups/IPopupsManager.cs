namespace Brenvik.UI;

/// <summary>
/// Opens, stacks and closes popups. Their content always gets its data as an array. A typed call fails with an
/// invalid cast when the popup is of another class.
/// </summary>
public interface IPopupsManager
{
    /// <summary>A popup came to the front, for the first time or again.</summary>
    event Action? PopupOpenedEvent;

    event Action? PopupsAllClosedEvent;

    /// <summary>Destroys them at once, without animations or close events of their own.</summary>
    void CloseAllPopups();

    void CloseCurrentPopup();

    /// <summary>Closes the popup in front, if it is this one.</summary>
    void ClosePopup(POPUP type);

    int GetOpenPopupsCount();

    bool IsPopupShowing() => GetCurrentPopup() is not null;

    bool IsPopupShowing(POPUP type) => GetCurrentPopup()?.GetPopupUniqueID == type;

    /// <summary>Whether it has been shown at any time in this run.</summary>
    bool IsPopupWasShowed(POPUP type);

    T? GetCurrentPopup<T>()
        where T : Popup => (T?)GetCurrentPopup();

    Popup? GetCurrentPopup();

    void ShowPopupAsync(POPUP type, PopupShow option, object? data = null) =>
        ShowPopupAsync(type, option, [data]);

    void ShowPopupAsync(POPUP type, PopupShow option, object?[]? optionalParams) =>
        ShowPopupAsync<Popup>(type, option, initCallback: null, optionalParams);

    void ShowPopupAsync<T>(POPUP type, PopupShow option, Action<T>? initCallback, object? data = null)
        where T : Popup => ShowPopupAsync(type, option, initCallback, [data]);

    /// <summary>Shows it on a later frame; <paramref name="initCallback"/> runs just before, even if it is then refused.</summary>
    void ShowPopupAsync<T>(POPUP type, PopupShow option, Action<T>? initCallback, object?[]? optionalParams)
        where T : Popup;

    Popup? ShowPopup(POPUP type, PopupShow option, object? data = null) => ShowPopup(type, option, [data]);

    /// <summary>Shows it at once; null when it has no template or was refused.</summary>
    Popup? ShowPopup(POPUP type, PopupShow option, object?[]? optionalParams);

    T? ShowPopup<T>(POPUP type, PopupShow option, object? data = null)
        where T : Popup => (T?)ShowPopup(type, option, data);

    T? ShowPopup<T>(POPUP type, PopupShow option, object?[]? optionalParams)
        where T : Popup => (T?)ShowPopup(type, option, optionalParams);
}
