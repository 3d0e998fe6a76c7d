/*
 * Drives the rating promotion from its placement through the stars to the store's review, using a
 * promotion list of its own. Asking again depends on the version saved under LAST_VERSION: while
 * it equals the running version, the promotion cannot show.
 */
using Brenvik;
using Brenvik.Promo;
using Brenvik.Rateus;
using Brenvik.Vendors;
using static Torvenna.Tests.Monetisation.Promotions;

namespace Torvenna.Tests.Monetisation;

public sealed class RateUsTests
{
    private const string RateUs =
        """[{ "PromoID": "rateus", "PopupID": "RateUs", "Placements": ["LevelComplete"], "CustomPromoBehavior": "PromoBehavior/RateUs" }]""";

    [Fact]
    public void A_good_rating_opens_the_review_which_outlives_the_popup_and_the_version_is_not_asked_again()
    {
        using var app = Start(RateUs);
        Manager.CheckPromoPlacement(PLACE.LevelComplete);
        app.Click("Star 4");
        Assert.True(app.Shows("Glad you like it!"));
        app.Click("RATE US");
        app.RunUntil(() => app.Shows("Test review"), 2);
        // The popup has already gone while the review is still open, so the review's flow must not
        // depend on the popup staying alive.
        Assert.False(Popups.IsPopupShowing(POPUP.RateUs));
        Assert.Equal(Application.Version, Preferences.GetString(RateUsPromo.LAST_VERSION));
        app.Click("Rate 5 stars");

        Assert.False(CanShow("rateus"));
        // Any saved version other than the current one makes the promotion available again.
        Preferences.SetString(RateUsPromo.LAST_VERSION, "0.0.1");
        Assert.True(CanShow("rateus"));
    }

    [Fact]
    public void A_poor_rating_shows_its_own_step_and_review_errors_are_logged()
    {
        using var app = Start(RateUs);
        Manager.CheckPromoPlacement(PLACE.LevelComplete);
        app.Click("Star 2");
        Assert.True(app.Shows("We will do better."));
        Assert.True(app.Pressables().Exists(control => control.ToString().Contains("CLOSE")));
        Popups.CloseAllPopups();

        TestReview.LaunchError = ReviewErrorCode.PlayStoreNotFound;
        // The button is pressed on a bare object without a popup, which leaves the launch error as
        // the only thing under test.
        new SceneObject("Rate", new RateUsButton()).Get<RateUsButton>()!.OnButtonClick();
        app.RunFor(1);
        app.ExpectError("error with launch review flow.\nPlayStoreNotFound");
        Assert.Equal(0, TestReview.TimesShown);
    }
}
