/*
 * Checks that winning levels and spending what the game pays opens the locked skins of the fleet
 * group. The first test compares the locked skins with the shop's entries and the unlocker's
 * steps, then shows the victory card through Win until the highest step is reached, and restarts
 * to see that the level lasts. The second shows the losing card and expects the level to stay at
 * 1.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.Skins;
using Brenvik.Skins.Config;
using Torvenna.Content;
using Torvenna.Core;

namespace Torvenna.Tests.Content;

/// <summary>Every skin that the port shows locked can be won through what the game offers.</summary>
public sealed class LevelProgressTests
{
    /// <summary>What the game pays out, or sells: coins, and the VIP of its subscription.</summary>
    private static readonly string[] Earned = ["Coins", "Vip"];

    /// <summary>
    /// A property, so the lookup happens after the test has started its app and not when the class
    /// is initialised.
    /// </summary>
    private static SkinsManager Skins => ServiceLocator.Get<SkinsManager>()!;

    [Fact]
    public void Each_locked_skin_is_sold_for_what_the_game_pays_or_granted_by_a_level_that_wins_reach()
    {
        using var app = TestApp.Start();
        var sold = ServiceLocator.Get<SkinsShopService>()!.Skins;
        var steps = ServiceLocator.Get<SkinsProgressUnlocker>()!.GetAllSteps();
        var locked = Assets
            .Load<SkinsManagerConfig>("ServiceConfigs/SkinsManager")!
            .Groups[FleetSkins.GroupId]
            .Skins.Where(skin => skin.isLocked)
            .Select(skin => skin.name)
            .ToList();
        var granted = steps.Where(step => step.UnlockedGroupID == FleetSkins.GroupId).ToList();

        // One way is enough: a shop entry priced in one of the Earned currencies, or a step that
        // unlocks the skin by name.
        Assert.All(
            locked,
            skin =>
                Assert.True(
                    sold.Any(entry => entry.SkinID == skin && Earned.Contains(entry.CurrencyPrice.currencyId))
                        || granted.Any(step => step.UnlockedSkinName == skin),
                    $"Nothing in the game wins {skin}."
                )
        );

        var panel = Scenes.Find<UIResultPanel>()!;
        var wallet = ServiceLocator.Get<ICurrencyManager>()!;
        // The level starts at 1, so reaching step N takes N - 1 wins: with a highest step of 5,
        // the loop runs four times.
        var highest = granted.Max(step => step.StepID);
        for (var wins = 1; wins < highest; wins++)
            Win(app, panel);
        Assert.Equal(highest, wallet.GetCurrency(CURRENCY.Level));
        Assert.All(
            granted,
            step =>
                Assert.False(
                    SkinsManager.IsSkinLocked(step.UnlockedSkinName, FleetSkins.GroupId),
                    step.UnlockedSkinName
                )
        );
        // The last step in the list must be the last one reached, as its skin is expected to be
        // the active one.
        Assert.Equal(granted[^1].UnlockedSkinName, Skins.GetActiveSkin(FleetSkins.GroupId)!.name);

        app.Restart();
        app.RunToGate();
        // Looks the wallet up again after the restart, so the level is not read from the object of
        // the earlier run.
        Assert.Equal(highest, ServiceLocator.Get<ICurrencyManager>()!.GetCurrency(CURRENCY.Level));
    }

    [Fact]
    public void A_loss_raises_no_level()
    {
        using var app = TestApp.Start();
        var panel = Scenes.Find<UIResultPanel>()!;
        panel._winPanel.Transform.Parent!.Owner.SetActive(true);
        panel._losePanel.SetActive(true);
        app.Step();
        Assert.Equal(1, ServiceLocator.Get<ICurrencyManager>()!.GetCurrency(CURRENCY.Level));
    }

    /// <summary>Shows the victory card as the panel does, and takes it away as the next level's load does.</summary>
    private static void Win(TestApp app, UIResultPanel panel)
    {
        panel._winPanel.Transform.Parent!.Owner.SetActive(true);
        panel._winPanel.SetActive(true);
        // A frame has to pass while the card is shown; otherwise it would come and go between two
        // steps.
        app.Step();
        panel.HideResultPanels();
        app.Step();
    }
}
