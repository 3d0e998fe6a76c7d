/*
 * Tests ready-made interface pieces: the currency panel, the coin flight that feeds it, and the
 * drop-down settings. A fake currency manager answers by the name of the call and keeps the
 * panel's handler in `_increased`; `Earn` raises that handler and then changes `_balance`, which
 * the fake hands out. `Panel` puts a panel on a canvas and returns it with the label that shows
 * its text.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Effects.FlyUIElements;
using Brenvik.UI;
using Brenvik.UI.CustomButton;
using Brenvik.UI.Templates;
using Brenvik.Utils;
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.UI;

public sealed class TemplateTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private Action<CURRENCY?, int, int>? _increased;
    private int _balance = 100;

    public TemplateTests() =>
        FakeService.Bind<ICurrencyManager>(
            (call, arguments) =>
            {
                // Subscribing to an event reaches the fake as a call named `add_` or `remove_`
                // plus the event, with the handler as its first argument.
                if (call == "add_BalanceIncreased")
                    _increased += (Action<CURRENCY?, int, int>)arguments[0]!;
                else if (call == "remove_BalanceIncreased")
                    _increased -= (Action<CURRENCY?, int, int>)arguments[0]!;
                return call == "GetCurrency" ? _balance : null;
            }
        );

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_panel_counts_up_caps_what_it_shows_and_reads_the_balance_again_when_shown()
    {
        var (panel, label) = Panel();
        Assert.Equal("x100", label.Text);

        Earn(50);
        // Midway through the count the label must lie strictly between 100 and 150; the slice
        // drops the leading x before parsing.
        _app.RunFor(0.25);
        Assert.InRange(int.Parse(label.Text[1..]), 101, 149);
        _app.RunFor(0.3);
        Assert.Equal("x150", label.Text);

        panel.Owner.SetActive(false);
        // The balance changes without an event while the panel is hidden, so only a fresh reading
        // on activation can show it. 12000 is over the cap and appears as 9999.
        _balance = 12000;
        panel.Owner.SetActive(true);
        Assert.Equal("x9999", label.Text);
    }

    [Fact]
    public void A_panel_fed_by_flying_coins_shows_shares_of_the_increase_and_the_demo_ends_at_the_whole()
    {
        var (panel, label) = Panel();
        // From here an increase alone does not move the label; it waits for the shares brought by
        // flying elements.
        panel._updateFromFlyElements = true;
        Earn(10);
        Assert.Equal("x100", label.Text);

        // Half of the increase of 10 gives 105. A share of 1.7 is held to the whole, giving 110
        // and not 117.
        panel.UpdateFromFly(0.5f);
        Assert.Equal("x105", label.Text);
        panel.UpdateFromFly(1.7f);
        Assert.Equal("x110", label.Text);

        var flight = new FlyUIElementLinearEffect
        {
            FlyParameters = new(0)
            {
                startTarget = label.Transform,
                flyTarget = label.Transform,
                flyElementPrefab = new("Coin", () => Box("Coin", 10, 10)),
                duration = 0.2f,
            },
        };
        OnCanvas(new TestDemoUITemplates { _currencyPanel = panel }, Box("Flight", 0, 0, flight));
        Earn(20);
        // Four coins fly for 0.2 s each, so 0.5 s leaves time for the last to land; the label goes
        // from 110 by the whole 20 to 130.
        flight.StartFly(4, force: false);
        _app.RunFor(0.5);
        Assert.Equal("x130", label.Text);
    }

    [Fact]
    public void The_drop_down_stores_each_switch_and_a_quick_reopening_keeps_its_toggles()
    {
        var gear = Box("Gear", 100, 100, new Control(), new CustomButton().As(out var button));
        var sound = Box("Sound", 100, 100, new Control(), new CustomToggle().As(out var soundToggle));
        var taptic = Box("Taptic", 100, 100, new Control(), new CustomToggle().As(out var tapticToggle));
        OnCanvas(
            gear,
            sound,
            taptic,
            new DropDownSettingsPanel
            {
                settingsButton = button,
                soundsToggle = soundToggle,
                tapticToggle = tapticToggle,
            }
        );
        _app.Step();

        _app.Click("Gear");
        _app.RunFor(0.5);
        _app.Click("Sound");
        Assert.Contains("\"_sfxOn\":false", Preferences.GetString(GameSettings.GameSettingPrefKey));

        // The panel is told to close and, three frames later, to open again while it is still
        // closing. The closing must not switch the toggles off afterwards, and Sound must return
        // to its open place.
        _app.Click("Gear");
        _app.Step(3);
        _app.Click("Gear");
        _app.RunFor(0.5);
        Assert.True(sound.IsActiveSelf && taptic.IsActiveSelf);
        Assert.Equal(-198, sound.RectTransform.AnchoredPosition.Y, 0.5f);
    }

    /// <summary>
    /// Returns the plain `Label` that the `UniversalText` writes to, so the tests read the text on
    /// display and not the wrapper's idea of it.
    /// </summary>
    private (CurrencyPanel Panel, Label Label) Panel()
    {
        var label = new UniversalText();
        var panel = new CurrencyPanel
        {
            _currency = CURRENCY.Coins,
            _label = label,
            _postFix = "x",
        };
        OnCanvas(Caption("", label, panel));
        _app.Step();
        return (panel, label.Require<Label>());
    }

    /// <summary>
    /// The event goes out before the balance changes and carries the old balance: `Earn(50)` at 100
    /// sends 50 and 100, then makes it 150.
    /// </summary>
    private void Earn(int amount)
    {
        _increased?.Invoke(CURRENCY.Coins, amount, _balance);
        _balance += amount;
    }
}
