/*
 * Builds the purchases page: product cards, the subscription with its terms, a restore button, and
 * controls that make the local test store fail. The store's failures are set through static
 * members of the test store, which the services meet when they start or sell. Choosing an answer
 * acts on the next purchase, while the start switch only saves a preference, which is read at the
 * next build.
 */
using Brenvik;
using Brenvik.Iap;
using Brenvik.Vendors;
using Brenvik.Vip;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Every product of the catalogue on sale in the local test store, with the store's failures to play.</summary>
internal static class PurchasesScene
{
    /// <summary>
    /// Saved as 1 for a failing start and 0 for a normal one. An absent key reads as anything but
    /// 1, so a first run starts normally.
    /// </summary>
    private const string StartFailsKey = "sample-test-store-start-fails";

    /// <summary>
    /// Each must be a product identifier of the catalogue. The monthly subscription is left out
    /// because it has a section of its own, with its terms.
    /// </summary>
    private static readonly string[] Products = ["coins_small", "coins_big", "coins_sale", "no_ads"];

    public static IEnumerable<SceneObject> Build()
    {
        // Set before the purchase manager is made and started, since a later change would miss the
        // start that it is meant to spoil.
        TestStore.StartFails = Preferences.GetInt(StartFailsKey) == 1;
        var purchases = new IapManagerOffline();
        purchases.PurchaseSuccess += product => SamplePage.Say($"Bought {product.productId}");
        purchases.PurchaseFailed += () => SamplePage.Say("The purchase failed");
        purchases.Initialized += () => SamplePage.Say("The store has started");
        var vip = new VipManager();
        vip.VipStatusChangedEvent += isVip => SamplePage.Say(isVip ? "VIP has begun" : "VIP has ended");
        return [Startup.WithWallet(purchases, vip), Page(), Spinner()];
    }

    private static SceneObject Page()
    {
        // The first entry stands for no failure, and the rest are the enum's names in order of
        // value.
        var reasons = (string[])
            ["Succeed", .. Enum.GetNames<PurchaseFailureReason>().Select(name => $"Fail: {name}")];
        var answer = Ui.DropDown("Answer", reasons, out var choice);
        // Entry 0 clears the failure, and the others are shifted down by one: entry 1 gives the
        // enum value 0, entry 2 the value 1. This holds only while the enum's values run from 0
        // without gaps.
        choice.Changed += index =>
            TestStore.NextFailure = index == 0 ? null : (PurchaseFailureReason)(index - 1);
        return SamplePage.List(
            Purse.Balances(CURRENCY.Coins, CURRENCY.Noads, CURRENCY.Vip),
            SamplePage.Section(
                "Products",
                [
                    .. Products.Select(product =>
                        ProductCard.Build(product, "", Theme.ContentWidth, out _, out _)
                    ),
                ]
            ),
            SamplePage.Section("Subscription", VipDescription(), Restore()),
            SamplePage.Section(
                "Test store",
                Ui.Setting("Sheet's Buy", null, answer),
                SampleControls.Switch(
                    "Start fails (next run)",
                    Preferences.GetInt(StartFailsKey) == 1,
                    isOn => Preferences.SetInt(StartFailsKey, isOn ? 1 : 0)
                ),
                SampleControls.Wide(
                    Ui.Button(
                        "FORGET THE STORE'S PURCHASES",
                        Theme.Danger,
                        () =>
                        {
                            // Clears only the test store's own record. Balances already paid into
                            // the wallet are not touched here.
                            TestStore.Ledger.Clear();
                            SamplePage.Say("The test store forgot every purchase; restart to see it.");
                        }
                    )
                )
            )
        );
    }

    /// <summary>The subscription's terms, written from its price and period.</summary>
    private static SceneObject VipDescription()
    {
        // The card's button is kept because the terms are written from it: the description
        // component takes its product from that button, so the text and the card cannot name
        // different products.
        var card = ProductCard.Build("vip_month", "VIP", Theme.ContentWidth, out var button, out _);
        var terms = new IAPProductDescriptionText { iapButton = button, textTag = "VipTerms" };
        return Ui.Column("VIP terms", card, Ui.Body("").With(terms)).Spaced(Theme.Gap);
    }

    /// <summary>Shown only where purchases can be restored: Apple's platforms and the editor.</summary>
    private static SceneObject Restore() =>
        SampleControls
            .Wide(Ui.Button("RESTORE PURCHASES", Theme.Quiet))
            .With(new IAPRestorePurchasesButton());

    private static SceneObject Spinner()
    {
        // The dimmer with its wheel is what the spinner component hides. The component itself sits
        // on the canvas and not on the cover, so it stays active while the cover is hidden and can
        // show it again.
        var cover = Ui.Dimmer().With(Ui.Spinner().Anchored(Anchor.Centre));
        return Ui.Canvas(
            "Purchase spinner",
            PopupFrame.Order - 10,
            cover,
            new IAPSpinner { SpinnerHideObject = cover }
        );
    }
}
