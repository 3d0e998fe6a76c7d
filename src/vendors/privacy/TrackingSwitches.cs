namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the privacy switches of the ad-mediation, social and attribution SDKs, which the player's forget-me
/// turns off. Each lasts for the run, as the SDKs' own do until they are started again.
/// </summary>
public static class TrackingSwitches
{
    private static readonly PerRun<SwitchState> State = new(() => new());

    /// <summary>Whether the player agreed to personalised ads.</summary>
    public static bool HasUserConsent
    {
        get => State.Value.HasUserConsent;
        set => State.Value.HasUserConsent = value;
    }

    /// <summary>Whether the social SDK may collect the advertising id.</summary>
    public static bool AdvertiserIdCollection
    {
        get => State.Value.AdvertiserIdCollection;
        set => State.Value.AdvertiserIdCollection = value;
    }

    /// <summary>Whether the attribution SDK has been stopped and sends nothing more.</summary>
    public static bool IsAttributionStopped
    {
        get => State.Value.IsAttributionStopped;
        set => State.Value.IsAttributionStopped = value;
    }

    private sealed class SwitchState
    {
        public bool HasUserConsent = true;
        public bool AdvertiserIdCollection = true;
        public bool IsAttributionStopped;
    }
}
