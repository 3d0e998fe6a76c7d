/*
 * Builds a page that drives the rate promotion by hand. One button runs the level-complete
 * placement check through the registered promo manager, another deletes the preference stored
 * under RateUsPromo.LAST_VERSION, and two drop-downs write error codes to static members of
 * TestReview, so a chosen failure outlasts the page's own objects. The promo manager is looked up
 * at each press, because it is bound only once Startup has taken it in.
 */
using Brenvik;
using Brenvik.Promo;
using Brenvik.Rateus;
using Brenvik.Services;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The rate-the-app promotion: asked once in each version, with the store's review as a local test sheet.</summary>
internal static class RateUsScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Both drop-downs list the enum names in value order and cast the chosen index straight
        // back to the enum, so index 2 means the member whose value is 2. This holds only while
        // the values run 0, 1, 2 and on, without gaps or duplicates.
        var reasons = Enum.GetNames<ReviewErrorCode>();
        var request = Ui.DropDown("Request", reasons, out var requestChoice);
        requestChoice.Changed += index => TestReview.RequestError = (ReviewErrorCode)index;
        var launch = Ui.DropDown("Launch", reasons, out var launchChoice);
        launchChoice.Changed += index => TestReview.LaunchError = (ReviewErrorCode)index;
        return
        [
            Startup.WithWallet(new PromoManagerLocal()),
            SamplePage.List(
                SamplePage.Section(
                    "Rating",
                    Ui.Body(
                        "The level-complete check asks for a rating unless the player was asked in this version."
                    ),
                    SampleControls.Wide(
                        Ui.Button(
                            "COMPLETE A LEVEL",
                            Theme.Primary,
                            () => Promos?.CheckPromoPlacement(PLACE.LevelComplete),
                            Icons.Trophy
                        )
                    ),
                    SampleControls.Wide(
                        Ui.Button(
                            "FORGET THE LAST RATING",
                            Theme.Quiet,
                            () =>
                            {
                                Preferences.Delete(RateUsPromo.LAST_VERSION);
                                SamplePage.Say("The player may be asked again");
                            }
                        )
                    )
                ),
                SamplePage.Section(
                    "Test review",
                    Ui.Setting("Request", null, request),
                    Ui.Setting("Launch", null, launch)
                )
            ),
        ];
    }

    private static IPromoManager? Promos => ServiceLocator.Get<IPromoManager>();
}
