using Brenvik.Ads;
using Brenvik.Bonus;
using Brenvik.Currency;
using Brenvik.Iap;
using Brenvik.Promo;
using Brenvik.Shop;
using Brenvik.Skins;
using Brenvik.Vip;

namespace Torvenna.Content;

/// <summary>The first scene: the loading screen, and every service of the game.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    private const float LongestWait = 5;

    /// <param name="firstLevel">The index of the level that the game opens with.</param>
    public static IEnumerable<SceneObject> Build(int firstLevel) =>
        [
            LoadingScreen.Build(firstLevel),
            // Kept across loads: its copies, one a frame, are made while the loading screen shows, and not in the
            // first fight of a player who taps the gate at once.
            EffectPool.Build(),
            Startup.Entry([
                .. PlatformContent.FirstServices(),
                .. Startup.Foundation(),
                .. PlatformContent.RemoteValues(),
                Startup.WaitAtMost(LongestWait),
                .. PlatformContent.Gates(),
                .. AnalyticsContent.Services(),
                Startup.Service(new CurrencyService()),
                Startup.WaitAtMost(LongestWait),
                Startup.Service(new IapManagerOffline()),
                Startup.Service(new VipManager()),
                Startup.WaitAtMost(LongestWait),
                Startup.Service(new AdsService()),
                Startup.Service(new PromoManagerLocal()),
                Startup.Service(new ShopService()),
                Startup.Service(new VipHourlyBonus()),
                Startup.Service(new CurrencyRefillService()),
                Startup.Service(new HourlyBonusManager()),
                Startup.Service(new ProgressRewardsManager()),
                .. PlatformContent.Media(),
                Startup.Service(new SkinsManager()),
                Startup.Service(new SkinsShopService()),
                Startup.Service(new SkinsProgressUnlocker()),
            ]),
        ];
}
