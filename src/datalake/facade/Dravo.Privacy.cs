namespace BrenvikDL;

public sealed partial class Dravo
{
    private static readonly string[] OptOutKeys =
    [
        PF_KEY_FORGET_ME,
        PF_KEY_FORGOTTEN,
        PF_KEY_STOP_TRACKING_ME,
    ];

    /// <summary>Deletes the player's identities and stored data; a player who had opted out is tracked again.</summary>
    public void ClearPersistentData()
    {
        if (delegated.HasStarted)
            Logger.LogWarning("SDK has not been stopped before clearing persistent data");

        foreach (
            var key in (string[])
                [
                    PF_KEY_USER_ID,
                    PF_KEY_FIRST_SESSION,
                    PF_KEY_LAST_SESSION,
                    PF_KEY_CROSS_GAME_USER_ID,
                    PF_KEY_ADVERTISING_ID,
                    .. OptOutKeys,
                    PF_KEY_ACTIONS_SALT,
                ]
        )
            Preferences.Delete(key);
        delegated.ClearPersistentData();

        lock (_lock)
        {
            if (delegated is DravoNonTracking)
                TrackAgain();
        }
    }

    /// <summary>Stops tracking and asks the collect side to forget the player, once.</summary>
    public void ForgetMe() => OptOut(PF_KEY_FORGET_ME, static way => way.ForgetMe());

    /// <summary>Stops tracking without telling the collect side, once.</summary>
    public void StopTrackingMe() => OptOut(PF_KEY_STOP_TRACKING_ME, static way => way.StopTrackingMe());

    private static bool IsOptedOut() => OptOutKeys.Any(Preferences.Has);

    private void OptOut(string guard, Action<DravoBase> optOut)
    {
        lock (_lock)
        {
            if (Preferences.Has(guard))
                return;

            var wasStarted = delegated.HasStarted;
            optOut(delegated);
            Replace(new DravoNonTracking(this));
            if (wasStarted)
                delegated.StartSDK(false);
            optOut(delegated);
        }
    }

    /// <summary>The stores still hold what was recorded before the opt-out, which must not reach the collect side.</summary>
    private void TrackAgain()
    {
        foreach (var key in OptOutKeys)
            Preferences.Delete(key);
        Replace(new DravoImpl(this));
        delegated.ClearPersistentData();
    }

    private void Replace(DravoBase next)
    {
        var outgoing = delegated;
        delegated = next;
        outgoing.Retire();
    }
}
