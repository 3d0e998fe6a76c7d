/*
 * Builds one test page for any ads manager, so that the samples differ only in the manager handed
 * in. The manager's events are turned into messages, and the manager itself goes into the start-up
 * entry beside the currency service. The page's buttons name a placement, and their listener
 * components do the asking. A separate canvas holds the ad spinner.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Ads.Mock;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Every ad kind and ad button, over whichever ads manager the sample starts.</summary>
internal static class AdsScene
{
    /// <param name="besides">Sit on the manager's object, as the deprecated manager's adapter does.</param>
    public static IEnumerable<SceneObject> Build(Component manager, string about, params Component[] besides)
    {
        // The manager is needed both as a component, for the start-up entry, and as an ads
        // manager, for its events. One that lacks the interface throws here, before anything is
        // built.
        var ads = (IAdsManager)manager;
        ads.RewardCompleted += (place, _) => SamplePage.Say($"Rewarded ad at {place} completed");
        ads.RewardCanceled += place => SamplePage.Say($"Rewarded ad at {place} closed early: no reward");
        ads.RewardErrorShowed += place => SamplePage.Say($"Rewarded ad at {place} failed to show");
        ads.InterstitialClosed += () => SamplePage.Say("Interstitial closed");
        // Sorted ten below the popups' order, so a popup is drawn over the spinner.
        var spinner = Ui.Canvas(
            "Ad spinner",
            PopupFrame.Order - 10,
            Ui.Dimmer().With(Ui.Spinner().Anchored(Anchor.Centre)),
            new AdsSpinner()
        );
        // The extra components are put on the manager's own object, where an adapter can be found
        // beside it. With none given, the manager sits there alone.
        var entry = Startup.Entry([
            .. Startup.Foundation(),
            Startup.Service(new CurrencyService()),
            Startup.Service(manager).With([.. besides]),
        ]);
        // The mock ads pay nothing, so their buttons keep the placement as their caption.
        var page = Page(paysRewards: manager is not MockAdsService);
        // The whole page rises above a bottom banner, as a screen of the game's would.
        page.Transform.Find(SamplePage.FrameName)!.Owner.Add(new AdsShifter());
        return [entry, page, spinner];
    }

    /// <summary>
    /// The flag reaches only the rewarded buttons, where it decides whether the caption is taken
    /// over by the reward's text.
    /// </summary>
    private static SceneObject Page(bool paysRewards)
    {
        // The placer shows nothing of its own on the page, so it is given no size.
        var banner = Ui.Box("Banner placer", new BannerAdPlacer { Place = PLACE.Banner }).Sized(0);
        // Starts inactive to agree with the switch below, which also starts off. The switch calls
        // SetActive directly, so the placer's active state is what turns the banner on and off.
        banner.SetActive(false);
        // One text component serves two owners: it sits on the label in the cooldown row and is
        // also handed to the level-complete button, which writes the remaining time into it.
        var cooldownTimer = new UniversalText();
        var cooldown = Ui.Row(
            "Cooldown",
            Ui.Icon(Icons.Clock, 44).Tinted(Theme.Muted),
            Ui.Label("").With(cooldownTimer)
        );
        // The cooldown row is both an argument of the level-complete button, which controls it,
        // and an item of the section, which gives it its place. Leaving out either would lose the
        // countdown.
        return SamplePage.List(
            Purse.Balances(CURRENCY.Coins),
            SamplePage.Section(
                "Rewarded",
                RewardButton(PLACE.Shop, paysRewards),
                RewardButton(PLACE.LevelComplete, paysRewards, cooldown, cooldownTimer),
                cooldown,
                SampleControls.Wide(
                    Ui.Button(
                        "OFFER IN A POPUP",
                        Theme.Secondary,
                        () =>
                            ServiceLocator
                                .Get<IPopupsManager>()
                                ?.ShowPopupAsync<RewardAdPopup>(
                                    POPUP.RewardAd,
                                    PopupShow.STACK,
                                    popup => popup.Init(PLACE.Shop)
                                )
                    )
                )
            ),
            SamplePage.Section(
                "Interstitial",
                SampleControls
                    .Wide(Ui.Button("SHOW INTERSTITIAL", Theme.Primary))
                    .With(
                        new InterstitialAdButton { place = PLACE.LevelRestart, hideButtonWithoutAds = true }
                    ),
                Ui.Caption("Hidden until an ad has loaded, and for 30 s after each.").Tinted(Theme.Muted)
            ),
            SamplePage.Section(
                "Banner",
                SampleControls.Switch("Bottom banner", false, banner.SetActive),
                banner
            ),
            SamplePage.Section(
                "Test network",
                SampleControls.Switch("No fill", false, isOn => TestAdNetwork.NoFill = isOn),
                SampleControls.Switch("Display fails", false, isOn => TestAdNetwork.DisplayFails = isOn)
            )
        );
    }

    /// <summary>Its caption is the placement's reward. One without a cooldown hides while no ad is loaded; one with a cooldown stays to count it down.</summary>
    private static SceneObject RewardButton(
        PLACE place,
        bool paysReward,
        SceneObject? timer = null,
        UniversalText? timerText = null
    )
    {
        // Added to the button in either case, but given to the listener only if the manager pays.
        // Otherwise the caption set below stays, such as "Shop".
        var reward = new UniversalText();
        var button = Ui.Button($"{place}", Theme.Positive, out _, out var caption, Icons.PlayAd);
        // The timer decides the hiding: the shop button has none, so it hides without an ad, while
        // the level-complete button has one and stays visible.
        var listener = new RewardAdButton
        {
            Place = place,
            HideButtonWithoutAds = timer is null,
            RewardTextField = paysReward ? reward : null,
            RewardNameFromConfig = true,
            TimerObject = timer,
            TimerTextField = timerText,
        };
        // Points the reward text at the button's existing caption, so the reward replaces the
        // placement's name there and needs no label of its own.
        reward._textUI = caption;
        return SampleControls.Wide(button).With(listener, reward);
    }
}
