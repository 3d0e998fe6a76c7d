using Brenvik;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.Skins;

namespace Torvenna.Content;

/// <summary>
/// On the victory card: each win raises the player's level, which the wallet keeps, and grants the skins of the level
/// reached. Unlike the place in the rotation, the level outlives the run.
/// </summary>
internal sealed class LevelProgress : Component
{
    private const string Victory = "Victory";

    protected override void OnEnable()
    {
        if (ServiceLocator.Get<ICurrencyManager>() is not { } wallet)
            return;
        wallet.AddCurrency(CURRENCY.Level, 1, REASON.Project, Victory, PLACE.LevelComplete);
        ServiceLocator.Get<SkinsProgressUnlocker>()?.TakeStepReward(wallet.GetCurrency(CURRENCY.Level));
    }
}
