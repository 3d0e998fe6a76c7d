/*
 * Folds two toggles out from under a settings button and back, and saves what they are set to.
 * OnCreate hides the toggles and loads the settings, then OnStart copies the stored values into
 * the toggles and connects the callbacks. Each click on the button flips the open flag and
 * replaces the running motion with a new sequence.
 */
using Brenvik.UI.CustomButton;
using Brenvik.Utils;

namespace Brenvik.UI.Templates;

/// <summary>A settings button that unfolds a sound and a vibration toggle below itself, bound to the stored settings.</summary>
public sealed class DropDownSettingsPanel : Component
{
    private const float OpenIconAngle = 45;

    public required CustomButton.CustomButton settingsButton;
    public required CustomToggle tapticToggle;
    public required CustomToggle soundsToggle;
    public float openDuration = 0.25f;
    public float closeDuration = 0.25f;

    /// <summary>
    /// Flipped as soon as the button is clicked, so it tells where the motion is heading, not where
    /// the toggles are.
    /// </summary>
    private bool _isOpened;
    private GameSettings _settings = GameSettings.Instance;
    private Sequence? _motion;

    protected override void OnCreate()
    {
        foreach (var toggle in Toggles)
        {
            toggle.RectTransform.AnchoredPosition = Vector2.Zero;
            toggle.Owner.SetActive(false);
        }
        _settings = GameSettings.Instance;
        _settings.LoadSettings();
    }

    protected override void OnStart()
    {
        settingsButton.SetCallback(OpenClosePanel);
        // Assigning IsOn redraws a toggle without running its callback, so showing the stored
        // values does not save them again.
        soundsToggle.IsOn = _settings.SfxOn;
        tapticToggle.IsOn = _settings.TapticOn;
        soundsToggle.SetToggleCallback(on => Store(() => _settings.SfxOn = on));
        tapticToggle.SetToggleCallback(on => Store(() => _settings.TapticOn = on));
    }

    private CustomToggle[] Toggles => [tapticToggle, soundsToggle];

    private void Store(Action change)
    {
        change();
        _settings.Save();
    }

    private void OpenClosePanel()
    {
        _isOpened = !_isOpened;
        var height = settingsButton.RectTransform.Rect.Height;
        var seconds = _isOpened ? openDuration : closeDuration;

        // A closing that is still under way would otherwise hide the toggles of the opening that follows it.
        _motion?.Kill();
        _motion = Tweens.Sequence();
        // The toggles must be active before they slide out; when closing, they are hidden only
        // once the sequence is done.
        if (_isOpened)
            foreach (var toggle in Toggles)
                toggle.Owner.SetActive(true);

        if (settingsButton.IconButton is { } icon)
            _motion.At(0, icon.Transform.TurnLocalTo(new(0, 0, _isOpened ? OpenIconAngle : 0), seconds));
        // The second toggle starts later and goes a row further. With a height of 100 they stop at
        // -98 and -198, each row overlapping the one above by 2; at 0.25 seconds they start at
        // 0.025 and 0.05.
        _motion
            .At(seconds / 10, Slide(tapticToggle, _isOpened ? 2 - height : 0, seconds))
            .At(seconds / 5, Slide(soundsToggle, _isOpened ? 2 - 2 * height : 0, seconds));
        if (!_isOpened)
            _motion.WhenDone(() =>
            {
                foreach (var toggle in Toggles)
                    toggle.Owner.SetActive(false);
            });
    }

    private static Tween Slide(CustomToggle toggle, float y, float seconds) =>
        toggle.RectTransform.MoveAnchoredYTo(y, seconds);
}
