/*
 * Drives the progress rewards sample by winning levels and taking steps, then reads back what was
 * paid and which steps are left.
 */
using Brenvik;
using Brenvik.Bonus;
using static Brenvik.Bonus.ProgressRewardsManager.STEP_REWARD_STATE;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Wallets;

public sealed class ProgressRewardsTests
{
    private static ProgressRewardsManager Track => Service<ProgressRewardsManager>();

    [Fact]
    public void Taking_a_step_pays_it_once_and_gives_up_those_below()
    {
        using var app = TestApp.OpenSample("progress-rewards");
        var takes = 0;
        Track.RewardsTaked += () => takes++;
        for (var level = 1; level < 6; level++)
            app.Click("WIN A LEVEL");

        app.Click("Take 6");
        // Step 2 was given up by taking 6, step 6 is already taken and 7 is no step, so none of
        // these calls pays or raises the event.
        foreach (var step in (int[])[2, 6, 7])
            Track.TakeStepReward(step);
        Assert.Equal((250, 12, 1), (Coins, Wallet.GetCurrency(CURRENCY.Project), takes));

        app.Restart();
        Assert.Equal(
            [Collected, Collected, None, Available],
            ((int[])[2, 6, 7, 9]).Select(Track.getStepState)
        );
    }

    /// <summary>
    /// A step counts as its own last one, so 6 lies between 6 and 9. Zero stands for no neighbour,
    /// before the first step at 2 and after the last at 20.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(6, 6, 9)]
    [InlineData(7, 6, 9)]
    [InlineData(25, 20, 0)]
    public void A_number_lies_between_its_neighbouring_steps(int number, int last, int next)
    {
        using var app = TestApp.OpenSample("progress-rewards");
        Assert.Equal(new(last, number, next), Track.getStepRewardsProgress(number));
    }
}
