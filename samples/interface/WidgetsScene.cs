/*
 * Shows custom buttons, custom toggles, universal text and an icon loader in four sections of one
 * page. The widgets are components attached to ordinary Ui objects, and much of the wiring
 * consists of giving a widget the very instances that are drawn. The button section joins two
 * widgets: clicking the supply button refills the torpedo button's count. The icon section depends
 * on Register having added its templates to the catalog before an icon is loaded.
 */
using Brenvik.UI;
using Brenvik.UI.CustomButton;
using Brenvik.UI.Templates;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The custom buttons, the universal text and the icon loader.</summary>
internal static class WidgetsScene
{
    /// <summary>
    /// Both the starting count, which is also the badge's first text, and the count that a reload
    /// restores.
    /// </summary>
    private const int FullLoad = 3;

    /// <summary>
    /// Register and Prize both walk this array, so a sprite added here gets a template and a button
    /// together. Addresses are made from sprite names, so two sprites of the same name would share
    /// one address.
    /// </summary>
    private static readonly Sprite[] Prizes = [Icons.Trophy, Icons.Crown, Icons.Gem];

    public static void Register(Catalog catalog)
    {
        // The loop variable is new on each pass, so each template keeps its own sprite.
        foreach (var prize in Prizes)
            catalog.AddTemplate(AddressOf(prize), () => Ui.Icon(prize).Stretched());
    }

    public static IEnumerable<SceneObject> Build() =>
        [SamplePage.List(Buttons(), Toggles(), Texts(), Prize())];

    /// <summary>
    /// Used for registering as well as for loading, which keeps the two addresses equal.
    /// </summary>
    private static string AddressOf(Sprite prize) => $"Samples/Icons/{prize.Name}";

    private static SceneObject Buttons()
    {
        var fire = Torpedoes(out var torpedoes, out var reload);
        var supply = Supply(out var supplies);
        // Torpedoes hands its refill out as an action, so the supply button can restore the count
        // without access to the captured variable that holds it.
        supplies.SetCallback(reload);

        var armed = Ui.Setting("Buttons enabled", Icons.Check, Ui.Switch("Enabled", true, out var enabled));
        // One switch drives both buttons. The change on the supply button also reaches the
        // listener that dims its label.
        enabled.Changed += on => torpedoes.Enabled = supplies.Enabled = on;
        return SamplePage.Section("Custom buttons", Ui.Row("Buttons", fire, supply).Spaced(48), armed);
    }

    /// <summary>A button whose badge counts down, and shows a clock when it runs out.</summary>
    private static SceneObject Torpedoes(out CustomIndicatorButton button, out Action reload)
    {
        // This instance is both attached to the badge's label and given to the indicator, so a
        // count set on the indicator appears in the badge.
        var counter = new UniversalText();
        var badge = Ui.Box(
            "Badge",
            Ui.Picture(Panels.Bar, out var active)
                .Stretched()
                .Tinted(Theme.Red)
                .With(Ui.Label($"{FullLoad}").With(counter)),
            Ui.Picture(Panels.Bar, out var charging)
                .Stretched()
                .Tinted(Theme.Blue)
                .With(Ui.Icon(Icons.Clock, 48)),
            Ui.Icon(Icons.Lock, 72, out var locked)
        );
        // The three pictures are the badge's faces for the active, charging and locked states, and
        // they must be the ones placed in the badge above.
        var indicator = new ButtonIndicator
        {
            _counter = counter,
            _icon = active,
            _chargeStateIcon = charging,
            _disabledStateIcon = locked,
            _chargeWhenEmptyCounter = true,
        };

        // Lives on in the closures of Count and the click callback, so it is shared by firing and
        // reloading.
        var left = FullLoad;
        button = new() { _indicator = indicator };
        button.OnDownEvent += () => SamplePage.Say("Pressed.");
        button.OnUpEvent += () => SamplePage.Say("Released.");
        // Stops at zero: clicks from a full load give 2, 1, 0 and then 0 again.
        button.SetCallback(() => Count(Math.Max(left - 1, 0)));
        reload = () => Count(FullLoad);
        return Ui.Button("FIRE", Theme.Primary, icon: Icons.Torpedo)
            .Wide(380)
            .With(button, badge.Sized(72).Anchored(Anchor.TopRight, -20, -20).With(indicator));

        void Count(int torpedoes)
        {
            // The count is set before the state is requested. The message then reads State back
            // from the indicator, as an empty counter can lead to charging instead of the
            // requested Active.
            indicator.SetCount(left = torpedoes);
            indicator.SetState(IndicatorState.Active);
            SamplePage.Say($"Torpedoes: {left}; the badge is {indicator.State}.");
        }
    }

    /// <summary>A button with two prices, which rise with every click.</summary>
    private static SceneObject Supply(out ExtendedCustomButton button)
    {
        // The lambdas and the local function need this second variable, because C# does not let
        // them capture an out parameter.
        var (supply, bought) = (button = new() { _label = new() }, 1);
        var dim = new UniversalTextButtonEnabledListener { _disabledColor = Theme.Muted };
        supply.OnEnabledChanged += dim.Enable;
        supply.OnClick += _ =>
        {
            // The increment happens here, so this line must stay ahead of the gems line. The first
            // click makes bought 2, giving 100 coins and 2 gems; the second gives 150 and 3.
            supply.SetLabelValue("coins", $"{++bought * 50}");
            supply.SetLabelValue("gems", $"{bought}");
        };

        // The ids must match those used in the click handler, and the amounts are the prices for
        // bought = 1.
        var prices = Ui.Row("Prices", Price("coins", Icons.Coin, "50"), Price("gems", Icons.Gem, "1"));
        var contents = Ui.Column("Offer", Ui.Label("RELOAD").With(supply._label, dim), prices).Spaced(2);
        return Ui.Button("Reload", Theme.Secondary, out _, contents).Wide(380).With(supply);

        SceneObject Price(string id, Sprite icon, string amount)
        {
            // The value is added to the button's list under its id, which is how SetLabelValue
            // finds the label to change.
            var value = new IconValue { _id = id, iconValueLabel = new() };
            supply._iconValues.Add(value);
            return Ui.Row(
                    id,
                    value,
                    Ui.Icon(icon, 42, out value.icon),
                    Ui.Label(amount).FontSize(34).With(value.iconValueLabel)
                )
                .Spaced(8);
        }
    }

    private static SceneObject Toggles()
    {
        // This toggle is given only a mark as its graphic, while the three others are given a
        // second sprite and colours for their off state.
        var tick = Ui.IconButton(Icons.Check, Theme.Quiet, out _, out var mark);
        return SamplePage.Section(
            "Custom toggles",
            Ui.Row(
                "Toggles",
                Toggle(Icons.Sound, Icons.SoundOff, isOn: true),
                Toggle(Icons.Music, Icons.MusicOff, isOn: false),
                Toggle(Icons.Vibration, Icons.VibrationOff, isOn: true),
                Telling(tick.With(new CustomToggle { _toggleGraphic = mark }))
            )
        );
    }

    private static SceneObject Toggle(Sprite on, Sprite off, bool isOn)
    {
        // The button is built with its on look; the toggle's fields carry the off look. The
        // Control is added to the icon's own object, so that the toggle's _icon refers to the
        // picture on the button.
        var button = Ui.IconButton(on, Theme.Positive, out _, out var icon);
        return Telling(
            button.With(
                new CustomToggle
                {
                    isOn = isOn,
                    _icon = icon.Owner.Add(new Control()),
                    _offIconSprite = off,
                    _offIconColor = Theme.Muted,
                    _offButtonSprite = Theme.Quiet.Face,
                }
            )
        );
    }

    private static SceneObject Telling(SceneObject toggle)
    {
        // The CustomToggle must already be attached when this runs. The same object is returned,
        // so the call can wrap a toggle inside a row.
        toggle.Require<CustomToggle>().OnValueChanged += on =>
            SamplePage.Say($"{toggle.Name} is {(on ? "on" : "off")}.");
        return toggle;
    }

    private static SceneObject Texts()
    {
        UniversalText[] texts = [new(), new()];
        var row = Ui.Row(
            "Texts",
            Ui.InputField("Name", "Type a name", out var field).Wide(340),
            Ui.Label("Plain text").Sized(250, 80).With(texts[0]),
            Ui.RichBody("<i>Rich</i> text", out _).Sized(250, 80).With(texts[1])
        );
        // Each pass captures its own text, so typing replaces both the plain and the rich one and
        // turns them gold.
        foreach (var text in texts)
            field.Changed += typed => (text.text, text.color) = (typed, Theme.Gold);
        return SamplePage.Section("Universal text", row);
    }

    private static SceneObject Prize()
    {
        // The event is subscribed before the first load below, so that load is logged too.
        var loader = new IconLoader();
        loader.OnIconLoaded += () => SamplePage.Say("The icon has loaded.");
        var choices = Prizes.Select(prize =>
            Ui.Button(prize.Name, Theme.Quiet, () => loader.LoadAsync(AddressOf(prize))).Sized(230, 104)
        );
        var slot = Ui.Panel("Slot", Panels.Well, Ui.Box("Loader", loader).Stretched(12)).Sized(124);
        // Starts with the first prize, once the loader has its place in the slot, so that the slot
        // fills without a click.
        loader.LoadAsync(AddressOf(Prizes[0]));
        return SamplePage.Section("Icon loader", Ui.Row("Prizes", [slot, .. choices]));
    }
}
