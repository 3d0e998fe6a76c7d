using Brenvik.UI.CustomButton;
using Brenvik.UI.Templates;

namespace Torvenna.Content;

/// <summary>A gear that unfolds the stored sound and vibration toggles below itself; the sound one is the game's own switch.</summary>
public static class SettingsDropDown
{
    public const float Side = 140;

    public static SceneObject Build() => Build(out _, out _);

    public static SceneObject Build(out CustomToggle sound, out CustomToggle taptic)
    {
        var gear = Ui.IconButton(Icons.Gear, Theme.Quiet, out _, out var gearIcon);
        var settings = gear.Add(new CustomButton { _icon = gearIcon.Owner.Add(new Control()) });
        var soundButton = Toggle(Icons.Sound, Icons.SoundOff, out sound);
        var tapticButton = Toggle(Icons.Vibration, Icons.VibrationOff, out taptic);
        return Ui.Box(
                "Settings",
                tapticButton.Anchored(Anchor.Top),
                soundButton.Anchored(Anchor.Top),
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

    private static SceneObject Toggle(Sprite on, Sprite off, out CustomToggle toggle)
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
        return button;
    }
}
