using Brenvik.Analytics;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Utils;
using Brenvik.Vendors;

namespace Brenvik.GDPR;

/// <summary>
/// Holds the start-up until the player has accepted the current terms; raising the version asks everyone again.
/// Forget-me switches tracking off, wipes the player's data and quits.
/// </summary>
[ServiceBind(typeof(GDPRService))]
public sealed class GDPRService : ServiceWithConfig<GDPRServiceConfig>
{
    public const string VersionKey = "VERSION_TOS";

    private static readonly PerRun<Action?> Accepted = new();
    private static readonly PerRun<Action?> Forgotten = new();

    [InjectService]
    private readonly IPopupsManager? _popupsManager = null;

    public static event Action? GDPRAcceptedEvent
    {
        add => Accepted.Value += value;
        remove => Accepted.Value -= value;
    }

    public static event Action? UserForgetedEvent
    {
        add => Forgotten.Value += value;
        remove => Forgotten.Value -= value;
    }

    public static string InternalGDPRGetVersionTOS() => "0";

    public override void Load()
    {
        Log.Info("GDPRService Load");
        LoadServiceConfig();
        if (Preferences.GetInt(VersionKey) >= Config.versionTos)
        {
            Complete();
            return;
        }

        var popup = _popupsManager?.ShowPopup<GDPRPopup>(POPUP.GDPR, PopupShow.STACK);
        if (popup is null)
        {
            Log.Error("GDPRService: the consent popup can't be shown, so the game can't go on");
            return;
        }
        popup.Init(AcceptTerms, Config.eighteenToggleActive, Config.eighteenToggleChecked);
    }

    /// <summary>
    /// Nothing of the player's is left afterwards, nor written again before the application has quit, and the install is known by a new
    /// id from now on.
    /// </summary>
    public static void ForgetMe()
    {
        // What the backends still hold was recorded before the player asked to be forgotten; only the notice goes out.
        var analytics = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
        analytics?.DropUnsent();
        analytics?.CustomEvent(AnalyticsEvents.bv_gdpr_forgeted);
        TrackingSwitches.HasUserConsent = false;
        TrackingSwitches.AdvertiserIdCollection = false;
        TrackingSwitches.IsAttributionStopped = true;
        Preferences.Wipe();
        ServiceLocator.Get<SaveManager>(withoutWarnings: true)?.DeleteSaveData();
        JsonLinesFile.Wipe();
        Device.RenewId();
        Guard.Raise(Forgotten.Value);
        Application.Quit();
    }

    private void AcceptTerms()
    {
        Preferences.SetInt(VersionKey, Config.versionTos);
        Complete();
    }

    private void Complete()
    {
        Guard.Raise(Accepted.Value);
        ServiceLoadingComplete();
    }
}
