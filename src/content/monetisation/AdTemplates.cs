/*
 * Builds two scene trees: the popup that offers coins for watching an ad, and the full-screen mock
 * ad. Each method creates its components first and then threads them through nested Ui calls, so
 * one instance serves both the layout and the component that drives it. MonetisationContent
 * registers both as builders.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Ads.Mock;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>The popup that offers a rewarded ad, and the fake ad of the mock ads manager.</summary>
public static class AdTemplates
{
    public const string MockAdAddress = "Ads/MockAd";

    public static SceneObject RewardAdPopup()
    {
        var button = new RewardAdButton { Place = PLACE.Shop, RewardCountFromConfig = true };
        var icon = new IconLoader();
        // The Label assigned here is overwritten while the card is built: the headline's out
        // argument puts its own label into RewardCountText before the popup is returned.
        var popup = new RewardAdPopup
        {
            RewardCountText = new Label(),
            AdButton = button,
            _rewardIconLoader = icon,
        };
        return PopupFrame.Card(
            popup,
            PopupFrame.Emblem(Icons.PlayAd, Theme.Violet),
            Ui.Title("Free coins"),
            Ui.Body("Watch a short video for a reward."),
            Ui.Row(
                "Reward",
                Ui.Box("Icon", icon).Sized(120),
                Ui.Headline("", out popup.RewardCountText).Tinted(Theme.Gold)
            ),
            Ui.Button("WATCH", Theme.Positive, icon: Icons.PlayAd).Wide(Theme.ContentWidth).With(button)
        );
    }

    /// <summary>A fake ad, plainly marked as one, over the whole screen.</summary>
    public static SceneObject MockAd()
    {
        var close = Ui.Button("CLOSE AD", Theme.Quiet, out var closeButton).Sized(440, 130);
        // Arguments are evaluated left to right, so MockAdsUI must stay after the column whose
        // title declares label.
        return Ui.Canvas(
            "Mock ad",
            Brenvik.Vendors.StandInSheet.Order,
            new ModalPanel(),
            Ui.Layer("Cover", new Image { Color = Theme.Night }),
            Ui.Column(
                    "Middle",
                    Ui.Badge("MOCK AD", Theme.Gold),
                    Ui.Title("", out var label),
                    Ui.Body("No network: a stand-in that grants nothing."),
                    close
                )
                .Spaced(40)
                .Anchored(Anchor.Centre),
            new MockAdsUI { _label = label, _closeButton = closeButton }
        );
    }
}
