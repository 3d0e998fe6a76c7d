/*
 * Tests when promotions may show, how they start, end and complete, and what of that survives a
 * restart. Start runs the app on a JSON list whose entries Sale builds from an id and extra
 * settings; the tests then show or complete promotions, move the calendar with RestartAfter and
 * ask CanShow. Dates and counters live in the save, so a start must be saved before a restart that
 * is to see it.
 */
using Brenvik;
using Brenvik.Promo;
using Brenvik.Saves;
using Torvenna.Content;
using Torvenna.Tests.Wallets;
using static Torvenna.Tests.Monetisation.Promotions;

namespace Torvenna.Tests.Monetisation;

public sealed class PromotionTests
{
    private readonly List<string> _started = [];

    [Fact]
    public void A_check_shows_the_highest_priority_first_the_next_when_all_popups_close_and_no_more_than_its_most()
    {
        // even_a and even_b share priority 3 to fix the order among equals: the one listed later
        // comes first. With a limit of 3, low is not reached.
        var promos =
            $"[{Sale("low", "\"Priority\": 1")}, {Sale("high", "\"Priority\": 5")}, {Sale("even_a", "\"Priority\": 3")}, {Sale("even_b", "\"Priority\": 3")}]";
        using var app = Start(promos, maxShown: 3);
        Manager.PromoStarted += promo => _started.Add(promo.PromoID);

        Manager.CheckPromoPlacement(PLACE.Promo);
        for (var shown = 0; shown < 3; shown++)
        {
            // The next promotion opens after the popup before it has closed, so each round waits,
            // closes and lets the app run on.
            app.RunUntil(() => Popups.IsPopupShowing(), 2);
            Popups.CloseCurrentPopup();
            app.RunFor(0.5);
        }
        Assert.Equal(["high", "even_b", "even_a"], _started);
        Assert.False(Popups.IsPopupShowing());

        // A new check counts again; the promotions already started do not start again.
        Manager.CheckPromoPlacement(PLACE.Promo);
        app.RunUntil(() => Popups.IsPopupShowing(), 2);
        Assert.Equal(3, _started.Count);
    }

    /// <summary>
    /// Hours count from the install, with 100 coins in the wallet, on a Wednesday, 4 March. The
    /// minimum is met at exactly 24 h, the maximum is over at 14 × 24 h, and a currency maximum
    /// includes its own value. Dates are day/month; 31/02 cannot be read and blocks the sale.
    /// Weekday names must match in case. The first letter of АfterCompletePromo is Cyrillic, so the
    /// key typed in Latin letters would be a different string.
    /// </summary>
    [Theory]
    [InlineData("\"MinDaysAfterInstall\": 1", 0, false)]
    [InlineData("\"MinDaysAfterInstall\": 1", 24, true)]
    [InlineData("\"MaxDaysAfterInstall\": 14", 13 * 24, true)]
    [InlineData("\"MaxDaysAfterInstall\": 14", 14 * 24, false)]
    [InlineData("\"Weekdays\": [\"Wednesday\"]", 0, true)]
    [InlineData("\"Weekdays\": [\"wednesday\"]", 0, false)]
    [InlineData("\"StartDate\": \"04/03\", \"EndDate\": \"04/03\"", 0, true)]
    [InlineData("\"StartDate\": \"20/12\", \"EndDate\": \"05/01\"", 0, false)]
    [InlineData("\"StartDate\": \"31/02\", \"EndDate\": \"05/03\"", 0, false)]
    [InlineData("\"MinCurrency\": [{ \"currencyId\": \"Coins\", \"count\": 101 }]", 0, false)]
    [InlineData("\"MaxCurrency\": [{ \"currencyId\": \"Coins\", \"count\": 100 }]", 0, true)]
    [InlineData("\"AfterEndedPomo\": \"nobody\"", 0, true)]
    [InlineData("\"АfterCompletePromo\": \"other\"", 0, false)]
    public void The_rules_decide_from_the_install_the_calendar_and_the_balances(
        string settings,
        int hoursLater,
        bool isShown
    )
    {
        using var app = Start($"[{Sale("sale", settings)}, {Sale("other")}]");
        app.RestartAfter(TimeSpan.FromHours(hoursLater));
        Assert.Equal(isShown, CanShow("sale"));
    }

    [Fact]
    public void A_timed_promotion_lives_for_its_period_rests_and_may_then_begin_again()
    {
        using var app = Start(
            $"[{Sale("sale", "\"ActivePeriod\": 120, \"ShowInterval\": 1, \"MainPromoBanner\": \"PromoBanner/Sale\"")}]"
        );
        Assert.Empty(Manager.GetAllPromoMainBanners());

        Manager.ShowPromo("sale");
        Assert.Equal(["sale"], Manager.GetAllPromoMainBanners().Select(promo => promo.PromoID));
        // ActivePeriod counts in minutes; the tolerance covers the time spent around the show.
        Assert.Equal(
            app.Calendar.Now.LocalDateTime.AddMinutes(120),
            Manager.GetPromoEndDate(Promo("sale")),
            TimeSpan.FromSeconds(1)
        );

        SaveAnything();
        // At 121 minutes the period is over but the rest still holds; at 181 the ShowInterval of
        // 1, an hour, has passed as well.
        app.RestartAfter(TimeSpan.FromMinutes(121));
        Assert.False(CanShow("sale"));
        app.RestartAfter(TimeSpan.FromMinutes(60));
        Assert.True(CanShow("sale"));
        Assert.Empty(Manager.GetAllPromoMainBanners());
    }

    [Fact]
    public void Completions_are_counted_saved_and_reset_after_their_days()
    {
        using var app = Start(
            $"[{Sale("sale", "\"MaxCompleteCount\": 1, \"CompleteCounterResetDays\": 7")}, {Sale("next", "\"АfterCompletePromo\": \"sale\"")}]"
        );
        Assert.False(CanShow("next"));
        Manager.CompletePromo(Promo("sale"));
        Assert.False(CanShow("sale"));
        Assert.True(CanShow("next"));

        // 7.5 days do not yet clear a counter with 7 reset days; 8.5 days do, which frees sale and
        // blocks next again, as it needs a completion.
        app.RestartAfter(TimeSpan.FromDays(7.5));
        Assert.False(CanShow("sale"));
        app.RestartAfter(TimeSpan.FromDays(1));
        Assert.True(CanShow("sale"));
        Assert.False(CanShow("next"));
    }

    [Fact]
    public void Unreadable_saved_dates_count_as_now_and_do_not_stop_the_start()
    {
        using var app = Start($"[{Sale("sale", "\"MinDaysAfterInstall\": 1, \"ActivePeriod\": 10")}]");
        var record = new PromoSaveVO
        {
            InstallDate = "30/02/2020 25:61",
            StartDates = [new("sale", "yesterday")],
        };
        app.RestartWithRecord(PromoManagerLocal.SaveKey, record);
        // Taken as now, the install is less than a day old, so the sale is refused; the unreadable
        // start likewise puts the end ten minutes ahead.
        Assert.False(CanShow("sale"));
        Assert.Equal(
            app.Calendar.Now.LocalDateTime.AddMinutes(10),
            Manager.GetPromoEndDate(Promo("sale")),
            TimeSpan.FromSeconds(1)
        );
    }

    [Fact]
    public void A_sale_completes_once_on_its_first_product_and_its_popup_closes()
    {
        using var app = Start($"[{Sale("sale")}]");
        var completions = 0;
        Manager.PromoCompleted += _ => completions++;
        var shopBanner = Assets.Load<Template>(SaleTemplates.ShopBannerAddress)!.Instantiate();
        // The shop banner is bound to the promotion that the popup also sells, and one purchase
        // must still complete it just once.
        shopBanner.Get<SaleBannerShop>()!.Init(Promo("sale"));
        Manager.ShowPromo("sale");
        app.RunUntil(() => Popups.IsPopupShowing(POPUP.Sale), 2);

        app.Click("$4.99");
        app.Click("Buy");
        app.RunFor(1);
        // Buying the $4.99 product does not complete the sale, whose popup is showing again after
        // the close below.
        Assert.Equal(0, completions);
        Popups.CloseCurrentPopup();

        app.RunUntil(() => Popups.IsPopupShowing(POPUP.Sale), 2);
        app.Click("$3.99");
        app.Click("Buy");
        app.RunFor(1);
        Assert.Equal(1, completions);
        Assert.False(Popups.IsPopupShowing(POPUP.Sale));
        // The record is percent-encoded inside the file, so it is decoded before the search for
        // the quoted key.
        Assert.Contains("\"CompleteCounters\"", Escaped(File.ReadAllText(SaveManager.SaveFilePath)));
    }

    /// <summary>
    /// Takes escaped text and returns it decoded: %22 becomes a quotation mark.
    /// </summary>
    private static string Escaped(string saved) => Uri.UnescapeDataString(saved);

    /// <summary>The manager saves nothing at a show; its dates reach the file with the next save of any record.</summary>
    private static void SaveAnything() => Economy.Service<SaveManager>().Save(true);
}
