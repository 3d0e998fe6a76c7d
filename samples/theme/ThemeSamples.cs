/*
 * Shows the theme's buttons, controls, type, icons and image effects on pages that can be pressed.
 * Samples lists three entries: two are built here by Parts and IconSheet, and the third by
 * CanvasKinds. Parts puts five sections into one list, each made by a method of its own. Telling
 * and Heart are the shared helpers, the first giving a button a message and the second making a
 * heart with a given look. Most controls only report what was done, though the volume slider also
 * drives the health bar.
 */
using System.Reflection;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The theme's parts, side by side.</summary>
public sealed class ThemeSamples : ISampleSet
{
    /// <summary>
    /// Parts and IconSheet are passed as methods, so the icons are looked up when the sheet is
    /// built and not when the list is read.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new(
                "theme",
                "Theme",
                "The buttons, controls, panels and type that every screen is built from.",
                SampleArea.Interface,
                Parts
            ),
            new(
                "icons",
                "Icons",
                "Vector icons, baked at the size they are shown. Press one for its name.",
                SampleArea.Interface,
                IconSheet
            ),
            new(
                "canvases",
                "Canvases",
                "UI over the screen, in front of a camera and standing in the world.",
                SampleArea.Engine,
                CanvasKinds.Build
            ),
        ];

    private static IEnumerable<SceneObject> Parts() =>
        [SamplePage.List(Buttons(), Controls(), Prize(), Type(), Pictures())];

    private static IEnumerable<SceneObject> IconSheet()
    {
        // Takes the icons by reflection, so a new public static property of Icons appears here
        // without a change. For the same reason each such property must be a Sprite, or the cast
        // throws. The query is lazy: the properties are read and the tiles made when the list is
        // spread into the grid below.
        var tiles = typeof(Icons)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(icon =>
                Ui.Pressable(icon.Name, Panels.Tile, out _, Ui.Icon((Sprite)icon.GetValue(null)!, 84))
                    .OnClick(() => SamplePage.Say($"Icons.{icon.Name}"))
            );
        return [SamplePage.List(Ui.Grid("Icons", columns: 7, new(132, 120), [.. tiles]).Spaced(12))];
    }

    private static SceneObject Buttons()
    {
        // Made ahead of the section because it has to be switched off through its Button. It is
        // also the one button in the grid left out of Telling, so it has no message to give.
        var locked = Ui.Button("LOCKED", Theme.Primary, out var lockedButton, Icons.Lock);
        lockedButton.Interactable = false;
        return SamplePage.Section(
            "Buttons",
            Ui.Grid(
                "Styles",
                columns: 2,
                new(440, 130),
                Telling(Ui.Button("PLAY", Theme.Primary)),
                Telling(Ui.Button("PORT", Theme.Secondary, icon: Icons.Anchor)),
                Telling(Ui.Button("1,200", Theme.Positive, icon: Icons.Coin)),
                Telling(Ui.Button("DOUBLE IT", Theme.Premium, icon: Icons.PlayAd)),
                Telling(Ui.Button("Forget me", Theme.Danger)),
                locked
            ),
            Ui.Row(
                "Small",
                Telling(Ui.IconButton(Icons.Gear, Theme.Quiet)),
                Telling(Ui.IconButton(Icons.Cart, Theme.Positive)),
                Telling(Ui.Button("Later", Theme.Quiet).Sized(240, 96)),
                Telling(Ui.TextButton("No, thanks", out _).Wide(280))
            )
        );
    }

    /// <summary>
    /// The section is built first, since that is what sets the out variables; the handlers are
    /// attached afterwards, and the finished section is returned.
    /// </summary>
    private static SceneObject Controls()
    {
        var section = SamplePage.Section(
            "Controls",
            Ui.Setting(
                "Sound",
                Icons.Sound,
                Ui.CheckBox("Tick", isOn: true, out var tick),
                Ui.Switch("Switch", isOn: true, out var sound)
            ),
            Ui.Setting("Music", Icons.Music, Ui.Slider("Volume", out var volume, 0.6f)),
            Ui.Setting(
                "Sky",
                Icons.Cloud,
                Ui.DropDown("Skies", ["Sunset", "Moonlit night", "Pink dawn"], out var skies)
            ),
            Ui.Setting("Captain", Icons.Person, Ui.InputField("Name", "Your name", out var captain)),
            Ui.Row(
                "Meters",
                Ui.Pill("Coins", Ui.Icon(Icons.Coin, 64), Ui.Heading("4,250")),
                Ui.Pill(
                    "Health",
                    Ui.Icon(Icons.Health, 64),
                    Ui.ProgressBar("Bar", Theme.Green, out var health).Wide(360)
                )
            )
        );
        // Copies the slider's starting value by hand, because the handler on the next line acts
        // only on a change. The bar thus opens at the slider's value, 0.6, and follows it from
        // there.
        health.FillAmount = volume.Value;
        volume.Changed += value => health.FillAmount = value;
        tick.Changed += on => SamplePage.Say(on ? "Ticked" : "Cleared");
        sound.Changed += on => SamplePage.Say(on ? "Sound on" : "Sound off");
        // Ignores the event's argument and asks the drop-down for the chosen text, which is what
        // the message needs.
        skies.Changed += _ => SamplePage.Say($"Sky: {skies.SelectedText}");
        captain.Submitted += name => SamplePage.Say($"Welcome aboard, {name}");
        return section;
    }

    /// <summary>
    /// A mock-up of a win with fixed contents: two stars earned and one empty. Only the close
    /// button responds, and it gives a message without closing the card.
    /// </summary>
    private static SceneObject Prize() =>
        Ui.Card(
            "Prize",
            Ui.Ribbon("VICTORY"),
            Ui.Showcase(Icons.OpenChest, 240),
            Ui.Row(
                "Stars",
                Ui.Icon(Icons.Star, 110),
                Ui.Icon(Icons.Star, 110),
                Ui.Icon(Icons.EmptyStar, 110)
            ),
            Telling(Ui.CloseButton(out _))
        );

    /// <summary>
    /// The tags in the rich text are part of the sample, there to show bold, slant, colour and size
    /// within one paragraph.
    /// </summary>
    private static SceneObject Type() =>
        SamplePage.Section(
            "Type",
            Ui.Headline("TAP TO PLAY"),
            Ui.Title("Level 4 Completed!"),
            Ui.Row(
                "Tags",
                Ui.Heading("Wave Tower"),
                Ui.Badge("NEW", Theme.Green),
                Ui.Badge("-50%", Theme.Gold)
            ),
            Ui.RichBody(
                "Running text wraps, and can be <b>bold</b>, <i>slanted</i>, <color=yellow>coloured</color> or <size=140%>larger</size>.",
                out _
            )
        );

    private static SceneObject Pictures()
    {
        // One heart for each value of ImageFill, so a value added to the enum shows up by itself.
        // The tuple sets the fill and its amount in one expression; at 0.65 a partial fill can be
        // told from a whole one.
        var fills = Enum.GetValues<ImageFill>()
            .Select(fill => Heart(image => (image.Fill, image.FillAmount) = (fill, 0.65f)));
        string[] effects =
        [
            UiEffects.GreyProperty,
            UiEffects.ShineProperty,
            UiEffects.FlashProperty,
            UiEffects.HueProperty,
        ];
        // The effect's name is used twice, to make the material and to name the number set on it.
        // The assignment in brackets yields the new material, so SetNumber acts on it directly,
        // and each heart has a material of its own that no other heart's setting can change.
        var dressed = effects.Select(effect =>
            Heart(image => (image.Material = new(effect)).SetNumber(effect, 0.6f))
        );
        // Spreading runs both lazy queries, so the hearts are made here, the fills before the
        // effects. Running a query a second time would make a second set of hearts.
        return SamplePage.Section(
            "Fills and effects",
            Ui.Grid("Hearts", columns: 4, new(150), [.. fills, .. dressed]),
            Ui.Spinner()
        );
    }

    /// <summary>
    /// The callback gets the image once the icon exists, so a caller can change whatever it likes
    /// while the sprite and size stay the same for each heart.
    /// </summary>
    private static SceneObject Heart(Action<Image> dress)
    {
        var heart = Ui.Icon(Icons.Heart, 150, out var image);
        dress(image);
        return heart;
    }

    /// <summary>
    /// Wraps a button in place, so it can stand inside a layout call. The message takes the
    /// object's Name at the time of the press, not the text on its face.
    /// </summary>
    private static SceneObject Telling(SceneObject button) =>
        button.OnClick(() => SamplePage.Say($"Pressed {button.Name}"));
}
