using Brenvik;
using Brenvik.Vendors;
using static Torvenna.Tests.Monetisation.Purchases;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Monetisation;

/// <summary>A purchase survives the application being killed at any moment of it, and is granted exactly once.</summary>
public sealed class PurchaseKillTests
{
    private const int StartingCoins = 100;
    private const int PackCoins = 500;

    /// <summary>
    /// Frames after the sheet's answer. The store records the purchase at once, delivers it a quarter of a second later
    /// and finishes it a quarter of a second after the game's answer; the frames around each step are all here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(31)]
    [InlineData(60)]
    public void A_purchase_killed_at_any_step_is_granted_once(int framesAfterAnswer)
    {
        using var app = Start();
        app.Buy("coins_small");
        app.Step(framesAfterAnswer);

        app.KillAndRestart();
        app.Settle();
        Assert.Equal((StartingCoins + PackCoins, 0), (Coins, Unfinished));

        app.KillAndRestart();
        app.Settle();
        Assert.Equal(StartingCoins + PackCoins, Coins);
        Assert.True(Iap.IsProductWasPurchased("coins_small"));
    }

    [Fact]
    public void A_purchase_killed_before_its_answer_takes_nothing_and_the_next_one_works()
    {
        using var app = Start();
        Iap.BuyProduct("coins_small", PLACE.Shop);
        app.RunUntil(() => app.Shows("Test store"));

        app.KillAndRestart();
        app.Settle();
        Assert.Equal((StartingCoins, 0), (Coins, Unfinished));

        app.Buy("coins_small");
        app.RunFor(1);
        Assert.Equal(StartingCoins + PackCoins, Coins);
    }

    [Fact]
    public void A_purchase_that_cannot_be_saved_stays_pending_and_is_granted_once_it_can()
    {
        using var app = Start();
        var save = UnwritableSave();
        app.Buy("coins_small");
        app.RunFor(1);
        Assert.Equal(1, Unfinished);
        app.ExpectError("IAPManager: the purchase of coins_small is not saved");
        app.ExpectError("save.json.tmp");

        Directory.Delete(save);
        app.KillAndRestart();
        app.Settle();
        Assert.Equal((StartingCoins + PackCoins, 0), (Coins, Unfinished));
    }

    [Fact]
    public void A_purchase_delivered_again_is_confirmed_and_announced_only_once_its_goods_are_on_disk()
    {
        using var app = Start();
        var announced = 0;
        Iap.PurchaseSuccess += _ => announced++;
        var save = UnwritableSave();
        app.Buy("coins_small");
        app.RunFor(1);
        var store = (IStoreListener)Iap;
        var delivered = Iap.GetProductInformation("coins_small")!;

        Assert.Equal(PurchaseProcessingResult.Pending, store.ProcessPurchase(delivered));
        Assert.Equal(2, app.CountLogged("IAPManager: the purchase of coins_small is not saved"));
        app.ExpectError("IAPManager: the purchase of coins_small is not saved");
        app.ExpectError("save.json.tmp");
        Directory.Delete(save);
        Assert.Equal(PurchaseProcessingResult.Complete, store.ProcessPurchase(delivered));
        Assert.Equal(PurchaseProcessingResult.Complete, store.ProcessPurchase(delivered));
        Assert.Equal((StartingCoins + PackCoins, 1), (Coins, announced));

        app.KillAndRestart();
        app.Settle();
        Assert.Equal(StartingCoins + PackCoins, Coins);
    }

    /// <summary>A folder where the save's new text is first written keeps every save from reaching the disk until it is deleted.</summary>
    private static string UnwritableSave() =>
        Directory.CreateDirectory(Brenvik.Saves.SaveManager.SaveFilePath + ".tmp").FullName;
}
