using Brenvik.UI.CustomButton;
using Brenvik.UI.Templates;
using Brenvik.Vendors;

namespace Torvenna.Content;

/// <summary>
/// A gear that unfolds the stored sound and vibration toggles below itself, each named beside it; the sound one is the
/// game's own switch. Where there is no vibration motor, the vibration toggle stays folded away and the sound toggle
/// unfolds into its place.
/// </summary>
public static class SettingsDropDown
{
    public const float Side = 140;

    private const float NameGap = 16;

    public static SceneObject Build() => Build(out _, out _);

    public static SceneObject Build(out CustomToggle sound, out CustomToggle taptic)
    {
        var gear = Ui.IconButton(Icons.Gear, Theme.Quiet, out _, out var gearIcon);
        var settings = gear.Add(new CustomButton { _icon = gearIcon.Owner.Add(new Control()) });
        var soundButton = Toggle("Sound", Icons.Sound, Icons.SoundOff, out sound);
        var tapticButton = Toggle("Vibration", Icons.Vibration, Icons.VibrationOff, out taptic);
        var vibrates = DevicePlatforms.HasVibration;
        var vibration = Place("Vibration place", tapticButton, placesUp: 0);
        vibration.SetActive(vibrates);
        return Ui.Box(
                "Settings",
                vibration,
                Place("Sound place", soundButton, placesUp: vibrates ? 0 : 1),
                gear.Anchored(Anchor.Top),
                new DropDownSettingsPanel
                {
                    settingsButton = settings,
                    soundsToggle = sound,
                    tapticToggle = taptic,
                },
                new SoundToggleLink { Toggle = sound }
            )
            .Sized(Side);
    }

    /// <summary>The drop-down moves each toggle within a place of the gear's size, which may stand higher up.</summary>
    private static SceneObject Place(string name, SceneObject toggle, int placesUp) =>
        Ui.Box(name, toggle.Anchored(Anchor.Top)).Sized(Side).Anchored(Anchor.Top, 0, -placesUp * Side);

    private static SceneObject Toggle(string name, Sprite on, Sprite off, out CustomToggle toggle)
    {
        var button = Ui.IconButton(on, Theme.Positive, out _, out var icon);
        toggle = button.Add(
            new CustomToggle
            {
                _icon = icon.Owner.Add(new Control()),
                _offIconSprite = off,
                _offIconColor = Theme.Muted,
                _offButtonSprite = Theme.Quiet.Face,
            }
        );

        // The name stands left of the toggle, and presses it too.
        var label = Ui.Pill(name, Ui.Label(name)).Tall(Side * 0.6f).Anchored(Anchor.Left, -NameGap);
        label.RectTransform.Pivot = Anchor.Right;
        return button.With(label);
    }
}
