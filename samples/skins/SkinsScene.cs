/*
 * Builds the skins shop as an overlay on the Showroom's turning models. Build makes the parts that
 * need each other first, hands the managers and services to the start-up with a wallet, and then
 * lays out balances, shop cells and buttons. The buttons stand in for the game: they earn coins,
 * win a level through WinLevel, or switch back to the standard skin.
 */
using Brenvik;
using Brenvik.Iap;
using Brenvik.Promo;
using Brenvik.Skins;
using Brenvik.Vip;
using Torvenna.Content;
using Theme = Torvenna.Content.Theme;

namespace Torvenna.Samples;

/// <summary>The skins shop over the vehicles that it paints, with buttons that play the game's and the store's parts.</summary>
internal static class SkinsScene
{
    /// <summary>
    /// Used together with FleetSkins.GroupId, so it has to be the id of a skin in that group.
    /// </summary>
    private const string StandardSkin = "Standard";

    public static IEnumerable<SceneObject> Build()
    {
        // The start-up and the WIN A LEVEL button must share this one instance, so that the reward
        // is asked of the unlocker that was started.
        var unlocker = new SkinsProgressUnlocker();
        // The container is left null for the moment because the grid is made further down; the
        // cell template and the skin group are known already.
        var shop = new SkinsShop
        {
            _contentContainer = null!,
            _contentItemPrefab = Assets.Load<Template>(SkinShopCell.Address)!,
            _skinsGroupID = FleetSkins.GroupId,
        };
        // The handler is attached before the start-up receives the manager, so an offer that opens
        // during start-up is announced too.
        var promos = new PromoManagerLocal();
        promos.PromoStarted += promo => SamplePage.Say($"The {promo.PromoID} offer opened. Try BECOME VIP.");
        var cells = Ui.Grid("Cells", 3, new(SkinShopCell.Width, SkinShopCell.Height));
        // Fills the gap left above. It must come before the scene runs, since the shop has no
        // other container for its cells, and the shop itself is attached to this same grid.
        shop._contentContainer = cells.Transform;
        return
        [
            Startup.WithWallet(
                new IapManagerOffline(),
                new VipManager(),
                promos,
                new SkinsManager(),
                new SkinsShopService(),
                unlocker
            ),
            .. Showroom.Build(),
            SamplePage.OverWorld(
                Purse.Balances(CURRENCY.Level, CURRENCY.Coins, CURRENCY.Vip).Anchored(Anchor.Top),
                Ui.Button("WEAR STANDARD", Theme.Secondary)
                    .With(
                        new ButtonSkinSwitch { skinId = { id = StandardSkin, groupID = FleetSkins.GroupId } }
                    )
                    .Sized(400, 100)
                    .Anchored(Anchor.TopRight, 0, 130),
                cells.With(shop).Anchored(Anchor.Bottom, 0, 146),
                Ui.Row(
                        "Callers",
                        Ui.Button("WIN A LEVEL", Theme.Primary, () => WinLevel(unlocker), Icons.Star)
                            .Sized(330, 120),
                        Ui.Button("+200", Theme.Positive, () => Purse.Earn(CURRENCY.Coins, 200), Icons.Coin)
                            .Sized(260, 120),
                        Purse.VipButton().Sized(360, 120)
                    )
                    .Anchored(Anchor.Bottom, 0, 10)
            ),
        ];
    }

    /// <summary>The game's part: a won level may grant a skin.</summary>
    private static void WinLevel(SkinsProgressUnlocker unlocker)
    {
        // The level is added first because the unlocker is given the balance after the win: from
        // level 4 it gets 5. In the other order it would be asked about the level already passed.
        Purse.Earn(CURRENCY.Level, 1);
        unlocker.TakeStepReward(Purse.Wallet.GetCurrency(CURRENCY.Level));
    }
}
