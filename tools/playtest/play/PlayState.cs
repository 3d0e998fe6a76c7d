/*
 * Gathers one snapshot of the running game, which the state question sends out as JSON. The screen
 * is read first, and the figures that services hold are added only once a GlobalInstaller can be
 * found.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.Skins;
using Brenvik.Sounds;
using Brenvik.UI;
using Torvenna.Content;
using Torvenna.Core;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>What a test of the running game checks. What the services know is null until the loader has done.</summary>
/// <param name="Won">See <see cref="OnScreen.Won"/>.</param>
public sealed record PlayState(
    bool AsksForConsent,
    bool IsAtGate,
    bool IsFighting,
    bool? Won,
    bool ShowsPopup
)
{
    /// <summary>Counted from 1.</summary>
    public int? Level { get; init; }
    public int? Coins { get; init; }
    public string? Skin { get; init; }
    public bool? Sound { get; init; }
    public bool? Music { get; init; }

    public static PlayState Now(bool isFighting)
    {
        // Comparing with true makes a missing popup manager count as no popup, so ShowsPopup is
        // false, not null, before the services exist.
        var seen = new PlayState(
            OnScreen.AsksForConsent,
            OnScreen.IsAtGate,
            isFighting,
            OnScreen.Won,
            Service<IPopupsManager>()?.IsPopupShowing() == true
        );
        if (Scenes.Find<GlobalInstaller>() is null)
            return seen;

        // The index counts from 0, so index 0 is given as level 1. A service that comes back null
        // leaves only its own member null.
        return seen with
        {
            Level = OnScreen.Levels.CurrentLevelIndex + 1,
            Coins = Service<ICurrencyManager>()?.GetCurrency(CURRENCY.Coins),
            Skin = Service<SkinsManager>()?.GetActiveSkin(FleetSkins.GroupId)?.name,
            Sound = Service<ISoundService>()?.IsSoundToogle,
            Music = Service<IMusicService>()?.IsMusicToggle(),
        };
    }

    private static T? Service<T>()
        where T : class => ServiceLocator.Get<T>(withoutWarnings: true);
}
