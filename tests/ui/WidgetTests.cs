/*
 * Covers small interface components one at a time: click listeners, universal text, custom toggles
 * and buttons, the icon loader and the safe-area container. A test puts its component on a canvas,
 * acts through input or properties, and compares what is displayed or what its handlers wrote to
 * `_heard`. Order matters in that list, so one joined string can prove both which events came and
 * in what sequence.
 */
using Brenvik.Ads;
using Brenvik.UI;
using Brenvik.UI.CustomButton;
using Brenvik.UI.Templates;
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly TestApp _app = new(
        new Catalog().AddTemplate("Icons/a", () => Box("", 9, 9)).AddTemplate("Icons/b", () => Box("", 9, 9))
    );
    /// <summary>
    /// Filled by the handlers a test attaches, in the order in which they are called.
    /// </summary>
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The listener sits beside a button and the test never connects the two; with
    /// `AutoButtonClick` off, the click therefore reaches nobody.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_click_listener_binds_itself_unless_told_not_to(bool binds, int clicks)
    {
        OnCanvas(
            Box("Go", 200, 100, new Button(), new Counter { AutoButtonClick = binds }.As(out var counter))
        );

        _app.Click("Go");

        Assert.Equal(clicks, counter.Clicks);
    }

    [Fact]
    public void Universal_text_writes_the_first_kind_it_has_even_before_its_creation_and_warns_without_any()
    {
        var rich = new RichLabel { Text = "old" };
        // `Caption` gives the object a `Label` of its own besides the rich label assigned to the
        // field. The plain one is written and the rich one keeps its old text. Nothing has been
        // put on a canvas or stepped, so the text must find its component on first use.
        var plain = Caption("", new UniversalText { _textPro = rich }.As(out var text));
        text.text = "new";
        Assert.Equal(("new", "old"), (plain.Require<Label>().Text, rich.Text));

        // Without a component, reading gives stand-by values and writing does nothing visible; two
        // reads and a write leave a single warning.
        var lost = new SceneObject("Lost", new UniversalText()).Require<UniversalText>();
        Assert.Equal(("", new Color(1, 0, 1)), (lost.text, lost.color));
        lost.text = "anything";
        Assert.Equal(["UniversalText : no any text component found on object: Lost"], _app.Warnings);
    }

    /// <summary>
    /// The toggle begins switched on, so a click turns it to False, and the value is announced
    /// before the click. A drag of 40 ends the press: neither up nor click follows. A disabled
    /// toggle that still takes input reports the click but keeps its value.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, "down up toggle:False changed:False callback click")]
    [InlineData(true, false, 40, "down")]
    [InlineData(false, false, 0, "")]
    [InlineData(false, true, 0, "down up callback click")]
    public void A_custom_toggle_heeds_drags_and_its_switch(
        bool enabled,
        bool inputWhenDisabled,
        float drag,
        string expected
    )
    {
        var toggle = new CustomToggle { _pointerInputOnDisabled = inputWhenDisabled };
        OnCanvas(Box("List", 900, 900, new PointerTrigger(), Box("Toggle", 200, 200, new Control(), toggle)));
        // Set before the handlers are attached, so whatever this causes is not in the list.
        toggle.Enabled = enabled;
        toggle.OnDownEvent += () => _heard.Add("down");
        toggle.OnUpEvent += () => _heard.Add("up");
        toggle.OnClick += _ => _heard.Add("click");
        toggle.OnValueChanged += on => _heard.Add($"changed:{on}");
        toggle.SetCallback(() => _heard.Add("callback"));
        toggle.SetToggleCallback(on => _heard.Add($"toggle:{on}"));

        _app.Drag(Display.Centre, new(drag, 0));

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void Setting_a_toggle_restyles_it_silently_and_selecting_it_always_notifies()
    {
        // With time stopped, the restyling below must still finish within 0.2 s, as it has to on a
        // paused game's settings.
        Time.Scale = 0;
        var toggle = new CustomToggle
        {
            _icon = new(),
            _offIconSprite = Sprite.White,
            _offButtonColor = Color.Black,
        };
        OnCanvas(
            Box(
                "Toggle",
                200,
                200,
                new Control(),
                toggle,
                Box("Icon", 9, 9, toggle._icon),
                Box("Mark", 9, 9).As(out var mark)
            )
        );
        // The image exists only once the box around it has been built, so it cannot be set with
        // the other fields.
        toggle._toggleGraphic = mark.Require<Image>();
        toggle.OnValueChanged += on => _heard.Add($"{on}");

        // The property changes icon, colour and mark without telling anyone.
        toggle.IsOn = false;
        _app.RunFor(0.2);
        Assert.Equal(
            (Sprite.White, Color.Black, 0),
            (toggle.Icon!.OverrideSprite, toggle.Require<Image>().Color, toggle._toggleGraphic.Tint.A)
        );
        Assert.Empty(_heard);

        // The toggle is already off, so the value does not change, yet the handler is called.
        toggle.SelectAndNotify(false);
        Assert.Equal(["False"], _heard);
    }

    /// <summary>
    /// Being disabled outweighs the count: 3 gives Inactive. An enabled button shows Charge at 0,
    /// because `_chargeWhenEmptyCounter` is set, and Active otherwise.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "Active")]
    [InlineData(true, 0, "Charge")]
    [InlineData(false, 3, "Inactive")]
    public void Enabling_a_button_picks_its_badge_and_its_label_colour(bool enabled, int count, string shown)
    {
        var badge = new ButtonIndicator
        {
            _counter = new(),
            _icon = Picture("Active"),
            _chargeStateIcon = Picture("Charge"),
            _disabledStateIcon = Picture("Inactive"),
            _chargeWhenEmptyCounter = true,
        };
        var button = new CustomIndicatorButton { _indicator = badge };
        var grey = new UniversalTextButtonEnabledListener { _disabledColor = Color.Black };
        Image[] pictures = [badge._icon, badge._chargeStateIcon, badge._disabledStateIcon];
        OnCanvas(
            Box(
                "Button",
                9,
                9,
                [
                    new Control(),
                    button,
                    badge,
                    Caption("", badge._counter, grey),
                    .. pictures.Select(picture => picture.Owner),
                ]
            )
        );
        // The colour listener does not subscribe by itself here; without this the label would keep
        // its colour when the button is disabled.
        button.OnEnabledChanged += grey.Enable;
        _app.Step();

        badge.SetCount(count);
        button.Enabled = enabled;

        // Finds the one picture that is running and fails if two are, so the badge must also hide
        // the others.
        Assert.Equal(shown, Assert.Single(pictures, picture => picture.IsRunning).Owner.Name);
        Assert.Equal(enabled ? Color.White : Color.Black, badge._counter.color);

        static Image Picture(string name) => Box(name, 9, 9).Require<Image>();
    }

    [Fact]
    public void An_icon_loader_waits_to_be_active_and_keeps_only_the_last_icon_asked_for()
    {
        OnCanvas(Box("Slot", 9, 9, new IconLoader().As(out var loader)).Inactive());
        // Notes the names of the icons in the slot at the moment of each event.
        loader.OnIconLoaded += () =>
            _heard.Add(string.Concat(loader.Transform.Children.Select(icon => icon.Owner.Name)));

        // The slot is inactive, so the request has to be kept until activation and no event may
        // come before that.
        loader.LoadAsync("Icons/a");
        _app.Step(2);
        Assert.Empty(_heard);

        loader.Owner.SetActive(true);
        _app.Step(2);
        // Two requests without a frame between them, followed by switching off and on: only b may
        // arrive.
        loader.LoadAsync("Icons/a");
        loader.LoadAsync("Icons/b");
        loader.Owner.SetActive(false);
        loader.Owner.SetActive(true);
        _app.Step(2);
        // No template has this address. The event is still raised, as the third, and the slot ends
        // up empty.
        loader.LoadAsync("Icons/none");
        _app.Step(2);

        Assert.Equal(3, _heard.Count);
        // Looks at the last character only, so an earlier icon that is still among the children
        // during the event does not matter.
        Assert.Equal(("a", 'b'), (_heard[0], _heard[1][^1]));
        Assert.Empty(loader.Transform.Children);
    }

    [Fact]
    public void The_safe_area_makes_room_for_the_banner_of_an_ads_service_that_comes_late()
    {
        Display.SafeArea = new(0, 20, 1080, 1800);
        var offsets = new Dictionary<BANNER_POS, int> { [BANNER_POS.BOTTOM] = 150 };
        Action? rectChanged = null;
        OnCanvas(Box("Panel", 0, 0, new ScreenSafeAreaContainer()).As(out var panel));
        // Switching off and on while the container waits for the service must not leave two waits
        // behind: a doubled subscription would survive the single removal checked at the end.
        panel.Require<ScreenSafeAreaContainer>().Enabled = false;
        panel.Require<ScreenSafeAreaContainer>().Enabled = true;
        _app.RunFor(2.5);
        // No ads service exists yet, so the panel spans the bare safe area, from 20 to 20 + 1800.
        AssertSpans(20, 1820);

        // Keeps the handlers of the event whose name ends in `RectChanged` and answers with the
        // offsets. The lambda reads the variable itself, so a dictionary assigned later is what it
        // returns from then on.
        FakeService.Bind<IAdsManager>(
            (call, arguments) =>
            {
                if (call.EndsWith("RectChanged"))
                    rectChanged = call.StartsWith("add")
                        ? rectChanged + (Action?)arguments[0]
                        : rectChanged - (Action?)arguments[0];
                return offsets;
            }
        );
        _app.RunFor(1);
        // The bottom banner lifts the lower edge from 20 to 170.
        AssertSpans(170, 1820);

        offsets = new() { [BANNER_POS.TOP] = 100 };
        // No frame passes after this, so the event itself must apply the new layout: the top falls
        // to 1820 - 100, and the bottom returns to 20.
        rectChanged!();
        AssertSpans(20, 1720);

        panel.SetActive(false);
        // A delegate becomes null when its last handler is removed, so this proves that the
        // inactive panel has let go of the service.
        Assert.Null(rectChanged);

        void AssertSpans(float bottom, float top) =>
            AssertNear(
                new(bottom, top),
                new(panel.RectTransform.WorldRect.Y, panel.RectTransform.WorldRect.Max.Y)
            );
    }

    private sealed class Counter : ButtonClickListener
    {
        public int Clicks { get; private set; }

        public override void OnButtonClick() => Clicks++;
    }
}
