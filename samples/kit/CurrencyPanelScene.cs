/*
 * Shows two panels for the same currency, with buttons that change the balance through Purse. The
 * first panel counts by itself, while the second is set to update from flying elements and is tied
 * to the flight by the component on the flight layer. Opening the chest earns the reward and then
 * sends the coins towards the second panel. The settings drop-down and the lock switch work apart
 * from the purse.
 */
using Brenvik;
using Brenvik.Effects.FlyUIElements;
using Brenvik.UI;
using Brenvik.UI.Templates;
using Game.Effects.FlyCoins;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Two currency panels, one counting and one fed by flying coins, the settings drop-down and a lock.</summary>
internal static class CurrencyPanelScene
{
    /// <summary>
    /// Used for the sum earned and for the number of coins flown, so 40 earned means 40 coins in
    /// the air.
    /// </summary>
    private const int Reward = 40;

    private static readonly Template Coin = new("Panel coin", () => Ui.Icon(Icons.Coin, 80));

    public static IEnumerable<SceneObject> Build()
    {
        // Both panels watch Coins, so the earn and spend buttons concern both; only the flag set
        // on flownPanel tells them apart.
        var counting = Panel("Counting", CURRENCY.Coins, Icons.Coin, out var countingPanel);
        var flown = Panel("Flown", CURRENCY.Coins, Icons.CoinBag, out var flownPanel);
        flownPanel._updateFromFlyElements = true;

        var flight = new FlyUIElementLinearEffect
        {
            FlyParameters = new(Reward)
            {
                flyTarget = flown.Transform,
                flyElementPrefab = Coin,
                duration = 0.6f,
                elementInsertTimeMultipler = 1,
                flyEasing = Ease.InOutSine,
            },
        };
        var chest = Ui.Icon(Icons.Chest, 200).Anchored(Anchor.Top, y: 330).Pivoted(Anchor.Centre);
        // The chest is created after the flight, so its transform is filled in here, before a
        // press can start a flight.
        flight.FlyParameters.startTarget = chest.Transform;

        var lockIcon = Ui.Icon(Icons.Lock, 90).With(new BrenvikLockIcon().As(out var lockSwitch));
        var buttons = Ui.Column(
            "Buttons",
            Ui.Button("EARN 25", Theme.Secondary, () => Purse.Earn(CURRENCY.Coins, 25), Icons.Coin).Wide(600),
            Ui.Button("SPEND 10", Theme.Secondary, () => Purse.Spend(CURRENCY.Coins, 10), Icons.Cart)
                .Wide(600),
            Ui.Button("OPEN THE CHEST", Theme.Primary, OpenChest, Icons.Gift).Wide(600),
            Ui.Setting(
                "Feature unlocked",
                Icons.Key,
                Ui.Switch("Unlocked", false, out var unlocked),
                Ui.Box("Lock", lockIcon).Sized(90)
            )
        );
        // Passes on later changes of the switch only, so the lock's first look does not come from
        // this handler.
        unlocked.Changed += lockSwitch.Enable;

        // The flight layer stands last and is untouchable, so coins can cross the buttons without
        // taking their presses.
        return
        [
            Startup.WithWallet(),
            SamplePage.Free(
                Ui.Row("Panels", counting, flown).Spaced(40).Anchored(Anchor.Top, y: 20),
                Settings().Anchored(Anchor.TopRight, 10, 170),
                chest,
                buttons.Anchored(Anchor.Bottom, y: 20),
                Ui.Layer("Flight", flight, new TestDemoUITemplates { _currencyPanel = flownPanel })
                    .Untouchable()
            ),
        ];

        // Books the reward before the flight starts, so the balance does not depend on coins
        // landing.
        void OpenChest()
        {
            Purse.Earn(CURRENCY.Coins, Reward);
            flight.StartFly(Reward, force: true);
        }
    }

    /// <summary>
    /// Hands the component back through the out parameter because Build still has to adjust one
    /// panel and pass it to the flight layer.
    /// </summary>
    private static SceneObject Panel(string name, CURRENCY currency, Sprite icon, out CurrencyPanel panel)
    {
        // One object in two roles: attached to the visible label and given to the panel as the
        // text to write.
        var label = new UniversalText();
        // Must exist before the pill is composed, since the icon's out argument writes into its
        // _icon field.
        panel = new CurrencyPanel
        {
            _currency = currency,
            _label = label,
            _postFix = "",
        };
        return Ui.Pill(
                name,
                Ui.Icon(icon, 70, out panel._icon),
                Ui.Label("0").FontSize(48).Sized(190, 70).With(label)
            )
            .With(panel);
    }

    /// <summary>The game's settings drop-down, which says what it stores.</summary>
    private static SceneObject Settings()
    {
        var dropDown = SettingsDropDown.Build(out var sound, out var taptic);
        // Only reports the value: true reads "on" and false reads "off".
        sound.OnValueChanged += value => SamplePage.Say($"Sound is stored {(value ? "on" : "off")}.");
        taptic.OnValueChanged += value => SamplePage.Say($"Vibration is stored {(value ? "on" : "off")}.");
        return dropDown;
    }
}
