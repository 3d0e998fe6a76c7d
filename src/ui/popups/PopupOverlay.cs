/*
 * Turns the dimming image on while the popup in front wants it, and passes presses on to the
 * popups. The manager's two events and each scene load lead to UpdateOverlay, which reads the
 * state from the manager instead of tracking it. Popups listen to OnClick only while enabled, so a
 * hidden one does not react.
 */
using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>The dimming image under the popups. A press on it is every enabled popup's background click.</summary>
public class PopupOverlay : Component, IHandlesPress
{
    public const string ShowState = "Show";

    private static readonly PerRun<Action?> Listeners = new();

    private IPopupsManager? _popupManager;
    private Image? _overlay;
    private Animator? _animatorComponent;

    public static event Action OnClick
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>
    /// The listeners are read once, so a popup that this press uncovers, and that subscribes as it
    /// is enabled, is not closed by the same press.
    /// </summary>
    public virtual void OnPress(PointerEvent pointer) => Guard.Raise(Listeners.Value);

    protected override void OnCreate() => (_overlay, _animatorComponent) = (Get<Image>(), Get<Animator>());

    protected override void OnStart()
    {
        _popupManager = ServiceLocator.Get<IPopupsManager>();
        _popupManager?.PopupOpenedEvent += UpdateOverlay;
        _popupManager?.PopupsAllClosedEvent += UpdateOverlay;
        Scenes.SceneLoaded += OnLevelFinishedLoading;
        // A popup may have opened before the events were subscribed to.
        UpdateOverlay();
    }

    protected override void OnDestroy()
    {
        _popupManager?.PopupOpenedEvent -= UpdateOverlay;
        _popupManager?.PopupsAllClosedEvent -= UpdateOverlay;
        Scenes.SceneLoaded -= OnLevelFinishedLoading;
    }

    private void OnLevelFinishedLoading(Scene scene) => UpdateOverlay();

    private void UpdateOverlay()
    {
        var isNeeded =
            _popupManager?.GetOpenPopupsCount() > 0
            && _popupManager.GetCurrentPopup() is { GetWithoutOverlay: false };
        _overlay?.Enabled = isNeeded;
        if (isNeeded)
            _animatorComponent?.Play(ShowState);
    }
}
