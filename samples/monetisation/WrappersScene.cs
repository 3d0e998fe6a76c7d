/*
 * Builds a page that reaches ads by three routes: an in-game view with restart and skip, a
 * rewarded button, and a scene wrapper with its own settings. The first section shows whether the
 * wrapper manager has a rewarded ad and offers the button that initialises it. ViewStarter waits
 * for the levels service before it switches the in-game view on, while the two label components
 * poll twice a second and so need no events. The views controller is shared between the box that
 * holds the view and the driver object that sets its state.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Currency;
using Brenvik.Levels;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.UI.CustomButton;
using Brenvik.Wrappers;
using Game.Helpers;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>
/// Both ad wrappers over the current ads manager: the in-game view's restart and skip and the game's rewarded button go
/// through the wrapper manager, and the scene wrapper shows ads after its delays. Nothing in the game initialises the
/// wrapper manager, so this page has a button that does.
/// </summary>
internal static class WrappersScene
{
    public const string Name = "ad-wrappers";

    public static IEnumerable<SceneObject> Build()
    {
        // One instance serves both the "Views" box and the ViewStarter below; with two, the
        // starter would set the state of a controller that has no views.
        var views = new MainUIStatesController();
        return
        [
            Startup.WithWallet(new AdsService(), Counter()),
            SamplePage.List(
                Purse.Balances(CURRENCY.Coins, CURRENCY.Level),
                SamplePage.Section(
                    "Wrapper manager",
                    Ui.Label("", out var state).With(new WrapperState { Text = state }),
                    SampleControls.Wide(
                        Ui.Button(
                            "INITIALISE THE WRAPPER",
                            Theme.Secondary,
                            () => AdsWrapperManager.Instance.Initialize(PLACE.Banner, true)
                        )
                    )
                ),
                SamplePage.Section(
                    "In-game view",
                    Ui.Box("Views", InGame(), views).Sized(Theme.ContentWidth, 300)
                ),
                SamplePage.Section("Game's rewarded button", RewardedButton()),
                SamplePage.Section("Scene wrapper", SceneWrapper())
            ),
            new SceneObject("Driver", new ViewStarter { Views = views }),
        ];
    }

    /// <summary>
    /// Gives the page its level number without sending analytics. The prefix becomes
    /// "Samples/ad-wrappers", so a change to Name changes it too, and nameof keeps the
    /// configuration's class name in step if SampleLevels is renamed.
    /// </summary>
    private static LevelsService Counter() =>
        new()
        {
            _configClassType = nameof(SampleLevels),
            _loadingMode = LevelsLoadMode.SceneReloadMode,
            _levelPrefix = $"Samples/{Name}",
            _sendAnalytics = false,
        };

    private static SceneObject InGame()
    {
        // Each button is made before the template, because its inner control has to be wrapped in
        // a CustomButton on the same object. The template keeps the CustomButton, while the row
        // further down places the object that carries it.
        var restart = Ui.Button("RESTART", Theme.Secondary, out var restartButton, Icons.Refresh).Wide(380);
        var skip = Ui.Button("SKIP", Theme.Positive, out var skipButton, Icons.PlayAd).Wide(380);
        // Restart names an interstitial placement and skip a rewarded one. Skip shares PLACE.Shop
        // with the readiness label and with the scene wrapper's rewarded entry.
        var template = new InGameTemplate
        {
            _state = MainUIState.InGame,
            _restartButton = restart.Add(new CustomButton { _button = restartButton }),
            _skipLevelButton = skip.Add(new CustomButton { _button = skipButton }),
            _restartLevelInterstitial = PLACE.LevelRestart,
            _skipLevelReward = PLACE.Shop,
        };
        return Ui.Column(
                "In game",
                Ui.Heading("", out var level).With(new LevelLabel { Text = level }),
                Ui.Row("Buttons", restart, skip)
            )
            .Spaced(Theme.Gap)
            .Anchored(Anchor.Centre)
            .With(template);
    }

    /// <summary>Its placement carries no reward currencies, since the button grants the placement's reward itself.</summary>
    private static SceneObject RewardedButton()
    {
        // The 30 in the label is plain text and no amount is passed to the button, so a change to
        // the placement's reward has to be made here as well.
        var button = SampleControls.Wide(
            Ui.Button("+30 COINS FOR A VIDEO", Theme.Positive, out var control, Icons.PlayAd)
        );
        var rewarded = new RewardAdsBrenvikButton
        {
            _rewardAdsPlacement = PLACE.LevelFailed,
            _rewardCurrency = CURRENCY.Coins,
        };
        rewarded.OnAdsRewardComplete += () => SamplePage.Say("The game's rewarded button paid");
        rewarded.OnAdsRewardFailed += () =>
            SamplePage.Say("The game's rewarded button had no ad, or the ad failed");
        // The CustomButton and the reward component sit on the same object as the pressable
        // control, which is how the three belong together without a reference between them here.
        return button.With(new CustomButton { _button = control }, rewarded);
    }

    private static SceneObject SceneWrapper()
    {
        // Each place that Show passes has an entry here with its ad type and delays; a button for
        // another place needs an entry to go with it.
        var wrapper = new AdsWrapper
        {
            _adsSettings =
            [
                new()
                {
                    place = PLACE.LevelComplete,
                    adsType = AdsType.Interstitial,
                    StartAdsDelay = 0.5f,
                    CallbackDelay = 0.5f,
                },
                new()
                {
                    place = PLACE.Shop,
                    adsType = AdsType.Reward,
                    StartAdsDelay = 0.5f,
                    CallbackDelay = 0.5f,
                },
            ],
        };
        // Both buttons go through this one wrapper, which is attached to the column at the end.
        // The message gives both callback values, so an ad that did not succeed is reported as
        // well.
        void Show(PLACE place) =>
            wrapper.ShowAds(
                place,
                (shown, isDone) =>
                    SamplePage.Say($"Scene wrapper: {shown} {(isDone ? "succeeded" : "did not succeed")}")
            );
        return Ui.Column(
                "Scene wrapper",
                SampleControls.Wide(
                    Ui.Button("INTERSTITIAL AFTER A DELAY", Theme.Primary, () => Show(PLACE.LevelComplete))
                ),
                SampleControls.Wide(
                    Ui.Button("REWARDED AFTER A DELAY", Theme.Positive, () => Show(PLACE.Shop))
                )
            )
            .Spaced(Theme.Gap)
            .With(wrapper);
    }

    /// <summary>Shows the in-game view once the level counter has loaded.</summary>
    private sealed class ViewStarter : Component
    {
        public required MainUIStatesController Views;

        protected override void OnStart() => StartRoutine(Begin());

        /// <summary>
        /// The service is bound some time after the objects start, so the state is set from a
        /// routine that waits for the binding.
        /// </summary>
        private IEnumerator<Wait> Begin()
        {
            yield return Wait.Until(() => ServiceLocator.IsBind<ILevelsService>());
            Views.SetState(MainUIState.InGame);
        }
    }

    private sealed class LevelLabel : Component
    {
        public required Label Text;

        /// <summary>
        /// A first delay of 0 fills the label at once. Until the service is bound the lookup gives
        /// null and the label stays empty; the argument true keeps those early lookups from logging
        /// warnings. A new level number shows within about half a second.
        /// </summary>
        protected override void OnStart() =>
            CallRepeatedly(
                0,
                0.5f,
                () =>
                    Text.Text = ServiceLocator.Get<ILevelsService>(true) is { } levels
                        ? $"Level {levels.CurrentLastLevel}"
                        : ""
            );
    }

    /// <summary>Asks the wrapper twice a second, as its readiness query logs when it says no.</summary>
    private sealed class WrapperState : Component
    {
        public required Label Text;

        /// <summary>
        /// A no does not tell a missing initialisation from an ad that is still loading, so the
        /// text names both. The answer is for PLACE.Shop and says nothing of the rewarded button's
        /// PLACE.LevelFailed.
        /// </summary>
        protected override void OnStart() =>
            CallRepeatedly(
                0,
                0.5f,
                () =>
                    Text.Text = AdsWrapperManager.Instance.IsRewardAdsReadyToShow(PLACE.Shop)
                        ? "Initialised: a rewarded ad is ready."
                        : "Not ready: not initialised, or no ad loaded yet."
            );
    }
}
