/*
 * Runs the stack of popups: each show ends in the private ShowPopup, which settles what happens to
 * the popup in front, and each close comes back through the popup's own events to Drop, which
 * uncovers the next one. The list and _current must change together, since the overlay, the time
 * scale and the callers' queries depend on them. Load has to run before a popup is shown, because
 * the configuration gives the template addresses.
 */
using Brenvik.Analytics;
using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>Keeps the open popups, bottom to top, as its children, so that they outlive scene loads.</summary>
[ServiceBind(typeof(IPopupsManager))]
public sealed partial class PopupsManager : ServiceWithConfig<PopupsManagerConfig>, IPopupsManager
{
    /// <summary>Templates that the synchronous show falls back on, matched by their <see cref="Popup.PopupUniqueID"/>.</summary>
    public Template?[] basePopups = [];

    /// <summary>
    /// Bottom to top. A popup leaves when its closing starts, so one that is still animating out is
    /// not counted.
    /// </summary>
    private readonly List<Popup> _popups = [];
    private readonly HashSet<POPUP> _showedPopups = [];
    private Popup? _current;

    public event Action? PopupOpenedEvent;
    public event Action? PopupsAllClosedEvent;

    public override void Load()
    {
        Log.Info("PopupsManager: Load");
        LoadServiceConfig();
        if (Config.ControlTimeScale)
        {
            PopupOpenedEvent += OnTimePause;
            PopupsAllClosedEvent += OnTimeReturn;
        }
        ServiceLoadingComplete();
    }

    public int GetOpenPopupsCount() => _popups.Count;

    public bool IsPopupWasShowed(POPUP type) => _showedPopups.Contains(type);

    /// <summary>
    /// A destroyed popup counts as none even while the field still holds it.
    /// </summary>
    public Popup? GetCurrentPopup() => _current.IsAlive() ? _current : null;

    public void ShowPopupAsync<T>(
        POPUP type,
        PopupShow option,
        Action<T>? initCallback,
        object?[]? optionalParams
    )
        where T : Popup => LoadPopupAsync(type, option, initCallback, optionalParams ?? []);

    public Popup? ShowPopup(POPUP type, PopupShow option, object?[]? optionalParams) =>
        ShowPopup(GetPopup(type), option, optionalParams ?? []);

    public void CloseCurrentPopup()
    {
        Log.Info("PopupManager: CloseCurrentPopup");
        if (GetCurrentPopup() is { } popup)
            popup.Close();
        else
            Log.Warning("PopupManager: CloseCurrentPopup > current is null");
    }

    public void ClosePopup(POPUP type)
    {
        if (GetCurrentPopup() is { } popup && popup.GetPopupUniqueID == type)
            popup.Close();
    }

    public void CloseAllPopups()
    {
        Log.Info("PopupManager: CloseAllPopups");
        // DestroyPopup raises no closed event, so no closing is reported to analytics, and the
        // list and _current are cleared by hand. That comes before the event, so that its
        // listeners count 0 popups.
        _popups.ForEach(popup => popup.DestroyPopup());
        _popups.Clear();
        _current = null;
        Guard.Raise(PopupsAllClosedEvent);
    }

    private static void OnTimePause() => Time.Scale = 0;

    private static void OnTimeReturn() => Time.Scale = 1;

    /// <summary>
    /// Raised by Popup.Show and not by UnHide, so a popup that comes back to the front is not
    /// reported again.
    /// </summary>
    private static void OnOnePopupOpened(Popup popup) => Report(AnalyticsEvents.bv_popup_opened, popup);

    private static void Report(AnalyticsEvents key, Popup popup) =>
        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(key, AnalyticsProperties.pr_content_id, $"{popup.GetPopupUniqueID}");

    private Popup? ShowPopup(Popup? popup, PopupShow option, object?[] data)
    {
        if (!popup.IsAlive())
        {
            Log.Warning("PopupManager: Try to show null popup!");
            return null;
        }

        Log.Info($"PopupManager: ShowPopup {popup.GetPopupUniqueID}");
        var previous = GetCurrentPopup();
        if (option == PopupShow.DONT_SHOW_IF_OTHERS_SHOWING && previous is not null)
        {
            // Refused before it is tracked, so it leaves no trace in the list, the shown ids or
            // the analytics.
            popup.DestroyPopup();
            return null;
        }

        // The new popup becomes current and is tracked before the old one is closed. When B
        // replaces A, the list goes from [A] to [A, B] to [B], and Drop finds B in front. In the
        // other order the list would be empty for a moment, and PopupsAllClosedEvent would release
        // the time scale and the overlay.
        _current = popup;
        _showedPopups.Add(popup.GetPopupUniqueID);
        if (option == PopupShow.SHOW_PREVIOUS)
        {
            popup.UnHide();
        }
        else
        {
            Track(popup);
            if (option == PopupShow.STACK)
                previous?.Hide();
            else
                previous?.CloseForced();
            popup.Show(data);
        }

        // A popup may close itself as it is shown, and then no closing would follow this event.
        if (_current is not null)
            Guard.Raise(PopupOpenedEvent);
        return popup;
    }

    private void Track(Popup popup)
    {
        _popups.Add(popup);
        popup.PopupOpenedEvent += OnOnePopupOpened;
        popup.PopupClosedEvent += OnOnePopupClosed;

        // Destroyed in front without a close, it would leave the overlay up for good.
        popup.PopupDestroyedEvent += () =>
        {
            // After a normal close _current has already moved on, so this does nothing.
            if (popup == _current && Owner.IsActive)
                Drop(popup);
        };
    }

    private void OnOnePopupClosed(Popup popup)
    {
        // One that is closed again while it animates out reports twice.
        if (!_popups.Contains(popup))
            return;

        Report(AnalyticsEvents.bv_popup_closed, popup);
        Drop(popup);
    }

    /// <summary>
    /// Takes a popup out and, if it was in front, brings back the one below. Popups destroyed while
    /// hidden are still listed, so they are skipped here: from [A, B, C] with B destroyed, closing
    /// C leaves [A], and A is shown again.
    /// </summary>
    private void Drop(Popup popup)
    {
        _popups.Remove(popup);
        if (popup == _current)
        {
            _current = null;
            while (_popups is [.., { IsDestroyed: true } gone])
                _popups.Remove(gone);
        }

        // When a popup other than the front one has closed, _current is still set and nothing
        // needs to be shown.
        if (_popups is not [.., var top])
            Guard.Raise(PopupsAllClosedEvent);
        else if (_current is null)
            ShowPopup(top, PopupShow.SHOW_PREVIOUS, []);
    }
}
