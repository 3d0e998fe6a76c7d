/*
 * Builds five independent sections, each around one or two helper components, and stacks them in a
 * list. A section creates its helper, keeps a reference through an out argument or a return value,
 * and lets a switch or button change it. State such as the press count lives in locals captured by
 * those handlers, so it begins anew with each build. Only the two cursor textures are kept between
 * builds.
 */
using Brenvik.Components;
using Brenvik.Helpers;
using Brenvik.UI;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The small interface helpers: mirrors, a click threshold, a material driven by an animation, the cursor and screen fitting.</summary>
internal static class HelpersScene
{
    /// <summary>
    /// Converted from the sprite at first use and then kept, so building the page again does not
    /// repeat the work.
    /// </summary>
    private static readonly Lazy<Texture> Aim = new(() => Icons.Crosshair.ToTexture(48, 48));
    private static readonly Lazy<Texture> Grab = new(() => Icons.Hand.ToTexture(48, 48));

    public static IEnumerable<SceneObject> Build() =>
        [SamplePage.List(Mirrors(), Threshold(), Flash(), Cursor(), Fitting())];

    /// <summary>
    /// The two switches drive separate axes; with both on, the hand appears turned by half a
    /// circle.
    /// </summary>
    private static SceneObject Mirrors()
    {
        var arrow = Ui.Icon(Icons.Hand, 140).With(new UiFlippable().As(out var mirror));
        var section = SamplePage.Section(
            "Mirrored graphics",
            Ui.Row(
                    "Mirror",
                    Ui.Panel("Well", Panels.Well, arrow.Anchored(Anchor.Centre)).Sized(200),
                    Ui.Column(
                        "Switches",
                        Ui.Setting("Across", null, Ui.Switch("Across", false, out var across)).Wide(600),
                        Ui.Setting("Upside down", null, Ui.Switch("Upside down", false, out var upside))
                            .Wide(600)
                    )
                )
                .Spaced(40)
        );
        // Subscribed after the section is composed, because the out arguments inside it are what
        // create the two switches.
        across.Changed += on => mirror.horizontal = on;
        upside.Changed += on => mirror.vertical = on;
        return section;
    }

    /// <summary>A ring that counts a press only on its rim, never in its hole.</summary>
    private static SceneObject Threshold()
    {
        var presses = 0;
        // The image, the button and the threshold share one object, as the threshold decides which
        // pixels of that image count as hit. At 0.5, pixels less than half opaque let the press
        // through.
        var ring = new SceneObject(
            "Ring",
            new RectTransform { SizeDelta = new(220, 220) },
            new Image { Sprite = Panels.Ring, Color = Theme.Teal },
            new Button().As(out var button),
            new ImageClickThreshould { alphaHitTestMinimumThreshold = 0.5f }
        );
        var section = SamplePage.Section(
            "Click threshold",
            Ui.Row(
                    "Threshold",
                    Ui.Box("Target", ring.Anchored(Anchor.Centre)).Sized(220),
                    Ui.Body("Only the rim takes a press; the hole lets it through.").Sized(560, 160)
                )
                .Spaced(40)
        );
        // Raises the count before the text is made, so the first press reports 1.
        button.Clicked += () => SamplePage.Say($"The rim was pressed {++presses} times.");
        return section;
    }

    /// <summary>A material helper whose two numbers a tween sets, as an animation would.</summary>
    private static SceneObject Flash()
    {
        var gem = Ui.Icon(Icons.Gem, 150, out var image);
        // Value one drives the flash and value two the hue; both start at 0, and the handlers
        // below change only these numbers, never the material.
        var helper = gem.Add(
            new MaterialAnimatorHelper
            {
                targetImage = image,
                _propertyOne = UiEffects.FlashProperty,
                _valueOne = 0,
                _propertyTwo = UiEffects.HueProperty,
                _valueTwo = 0,
            }
        );
        // Each press of NEXT HUE adds 0.2 without wrapping here, so five presses add about 1.
        return SamplePage.Section(
            "Material helper",
            Ui.Row(
                    "Flash",
                    gem,
                    Ui.Button("FLASH", Theme.Secondary, Pulse, Icons.Bolt).Wide(300),
                    Ui.Button("NEXT HUE", Theme.Quiet, () => helper._valueTwo += 0.2f).Wide(300)
                )
                .Spaced(30)
        );

        // Raises the flash to 1 in 0.1 seconds and lets it fall to 0 in 0.4, half a second in all.
        // The steps must stay in sequence, since both write the same value. The helper is passed
        // as an argument, which lets the lambdas be static and capture nothing.
        void Pulse() =>
            Tweens
                .Sequence()
                .Then(
                    Tweens.To(
                        helper,
                        static h => h._valueOne,
                        static (h, value) => h._valueOne = value,
                        1,
                        0.1f
                    )
                )
                .Then(
                    Tweens.To(
                        helper,
                        static h => h._valueOne,
                        static (h, value) => h._valueOne = value,
                        0,
                        0.4f
                    )
                );
    }

    private static SceneObject Cursor()
    {
        // The offset is half of the 48 by 48 textures, which puts the point at the middle of the
        // crosshair; it has to follow if their size changes.
        var changer = new CursorChanger
        {
            _defaultCursor = Aim.Value,
            _clickCursor = Grab.Value,
            _offset = new(24, 24),
        };
        var section = SamplePage.Section(
            "Cursor",
            Ui.Body("Over the window the pointer is a crosshair, and a hand while the button is down.")
                .Sized(880, 110),
            Ui.Setting("Cursor shown", Icons.Hand, Ui.Switch("Cursor shown", true, out var shown))
        );
        // Only changes of the switch arrive here; it starts on, matching a cursor that is visible
        // at first.
        shown.Changed += changer.Visible;
        // Attached to the section, so the changer belongs to the page and not to a global object.
        return section.With(changer);
    }

    /// <summary>
    /// The factors 0.8 and 1.2 are the 80 and 120 per cent named in the text, so they must be
    /// changed together. The drag threshold component hangs on the same section but has nothing
    /// visible there.
    /// </summary>
    private static SceneObject Fitting()
    {
        var screen = ScreenUtilityText();
        return SamplePage
            .Section(
                "Screen fitting",
                Ui.Row(
                        "Fitting",
                        Ui.Icon(Icons.Anchor, 110)
                            .With(new AdaptiveSize { _sizeOnSmallScreen = 0.8f, _sizeOnBigScreen = 1.2f }),
                        Ui.Body(screen).Sized(700, 110)
                    )
                    .Spaced(30)
            )
            .With(new EventSystemDragThresholdNormaliser());
    }

    /// <summary>
    /// Evaluated once, when the section is built. A tablet gives "tablet" and 120, any other screen
    /// "phone" and 80.
    /// </summary>
    private static string ScreenUtilityText() =>
        $"This screen counts as a {(Brenvik.Utils.ScreenUtility.IsTablet() ? "tablet" : "phone")}, so the anchor is shown at "
        + $"{(Brenvik.Utils.ScreenUtility.IsTablet() ? "120" : "80")} per cent.";
}
