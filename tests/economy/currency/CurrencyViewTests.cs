/*
 * Checks how currency is shown: the balance text, the icons that fly to it and the choice of
 * sprite. Start builds a coin balance and the flights aimed at its counter, then stops game time,
 * so the animations have to run on real time. The flight tests step the app and inspect the flyers
 * while they exist, since they are removed on arrival. The sprite test needs no wallet and asks an
 * icon manager directly.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Managers.CurrencyIcons;
using Torvenna.Content;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Wallets;

public sealed class CurrencyViewTests
{
    private static readonly Vector3 From = new(100, 100, 0);
    private static readonly Vector3 To = new(900, 100, 0);

    private CurrencyFly _fly = null!;
    private Transform _counter = null!;

    /// <summary>
    /// Read afresh from the container at each use, in the order of its children, so it shrinks as
    /// icons arrive.
    /// </summary>
    private List<Transform> Flyers =>
        [.. _fly._currencyFlyContainer.Children.Where(child => child.Owner.Name == "Flyer")];

    [Fact]
    public void A_balance_follows_its_own_currency_and_catches_up_when_shown_again()
    {
        using var app = Start();
        // The three levels must not reach the coin text, which shows the 100 coins of the start
        // plus 1900.
        Add(CURRENCY.Level, 3);
        Add(CURRENCY.Coins, 1900);
        Assert.Equal(["2000"], app.Texts());

        var pill = _counter.Parent!.Owner;
        // The coin is spent while the balance is hidden, so it has to read the wallet again when
        // shown.
        pill.SetActive(false);
        Spend(CURRENCY.Coins, 1);
        pill.SetActive(true);
        Assert.Equal(["1999"], app.Texts());
        Assert.Same(Icons.Coin, _counter.Require<Image>().Sprite);
    }

    [Fact]
    public void Plain_icons_jump_one_after_another_and_vanish_at_the_target()
    {
        using var app = Start();
        _fly.FlyCurrency("Level", 3, From, To);
        app.RunFor(0.5);

        Assert.Equal(
            3,
            Flyers.Count(flyer => flyer.Children.Any(child => child.Get<Image>()?.Sprite == Icons.Star))
        );
        // The flight goes from x 100 to x 900, so each icon being further right than the one after
        // it means that they left in turn.
        Assert.All(
            Flyers.Zip(Flyers.Skip(1)),
            pair => Assert.True(pair.First.Position.X > pair.Second.Position.X)
        );
        // Both ends lie at the same height, so a rise of 90 to 195 in mid-flight comes from the
        // jump alone.
        Assert.InRange(Flyers[0].Position.Y - From.Y, 90, 195);
        app.RunFor(1);
        Assert.Empty(Flyers);
    }

    /// <summary>
    /// Even a reward of 0 sends one icon, and 100 is held to 32; between these bounds there is one
    /// for each unit.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    [InlineData(100, 32)]
    public void A_reward_flies_a_bounded_swarm_to_the_end_point_and_then_shows_its_sum(int count, int icons)
    {
        using var app = Start();
        List<string> events = [];
        _fly._rewardFlyStartEvent += () => events.Add("start");
        _fly._rewardFlyAwayEvent += () => events.Add("away");
        _fly._rewardFlyEndEvent += () => events.Add("end");
        Dictionary<Transform, Vector3> lastSeen = [];

        _fly.FlyReward(new("coins", count), From, Vector3.One, To, flyTime: 3);
        // Positions are noted before each step, because a flyer may be gone after it. The
        // dictionary ends up with the last place of every flyer seen, and its size is their
        // number. The ten seconds keep a flight that does not end from hanging the test; the list
        // of events then fails it.
        while (!events.Contains("end") && Time.Real < 10)
        {
            Assert.False(_fly._rewardSum!.IsActive);
            Flyers.ForEach(flyer => lastSeen[flyer] = flyer.Position);
            app.Step();
        }
        app.RunFor(0.5);

        Assert.Equal(["start", "away", "end"], events);
        Assert.Equal(icons, lastSeen.Count);
        Assert.All(
            lastSeen.Values,
            place => Assert.InRange(Vector3.Distance(place, _counter.Position), 0, 60)
        );
        Assert.Empty(Flyers);
        // The sum shows the whole reward, not the number of icons: 100 coins fly as 32 but read
        // +100.
        Assert.True(app.Shows($"+{count}"));
        Assert.Single(_fly._rewardSumIconContainer!.Children);
    }

    /// <summary>
    /// Two entries name the same currency. The first has no big sprite, so its address "Big" is
    /// looked up in the catalog and gives the coin bag, not the gem of the second entry. A currency
    /// with no entry gives null.
    /// </summary>
    [Fact]
    public void The_first_sprite_entry_serves_and_falls_back_on_its_address()
    {
        using var app = new TestApp(new Catalog().Add("Big", Icons.CoinBag));
        var sprites = new CurrencyIconsManager
        {
            _currencyIcons =
            [
                new()
                {
                    _currency = CURRENCY.Coins,
                    smallSprite = Icons.Coin,
                    _resourceIconPath = "Big",
                    _resourceIconBigPath = "Big",
                },
                new()
                {
                    _currency = CURRENCY.Coins,
                    smallSprite = Icons.Gem,
                    bigSprite = Icons.Gem,
                },
            ],
        };
        Assert.Same(Icons.Coin, sprites.GetCurrencySprite(CURRENCY.Coins, bigIcon: false));
        Assert.Same(Icons.CoinBag, sprites.GetCurrencySprite(CURRENCY.Coins, bigIcon: true));
        Assert.Null(sprites.GetCurrencySprite(CURRENCY.Vip, bigIcon: false));
    }

    /// <summary>With game time held, which must stop none of this.</summary>
    private TestApp Start()
    {
        // The pill has to be built before the flights, as its out argument sets the counter that
        // they are given next.
        var app = Run(
            GameContent.Catalog(),
            () =>
                [
                    Startup.WithWallet(),
                    Ui.Canvas(
                        "UI",
                        0,
                        BalancePill.Build(CURRENCY.Coins, out _counter),
                        CurrencyFlights.Rewards(CURRENCY.Coins, _counter, out _fly)
                    ),
                ]
        );
        // Held only after Run, so the scene starts up with time running.
        Time.Scale = 0;
        return app;
    }
}
