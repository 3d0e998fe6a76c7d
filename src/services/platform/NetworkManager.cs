/*
 * Load completes the service at once when blocking is off or the device is online; otherwise it
 * raises NoNetworkOnCheck once and leaves completion to a polling routine.
 */
namespace Brenvik.Services;

/// <summary>Tells whether the device is attached to a network, and can hold the start-up until it is.</summary>
[ServiceBind(typeof(INetworkManager))]
public sealed class NetworkManager : Service, INetworkManager
{
    private const float RecheckSeconds = 1;

    /// <summary>
    /// Read only when Load runs, so clearing it later does not end a wait already begun.
    /// </summary>
    public bool _blockLoadingWithoutInternet;

    public event Action? NoNetworkOnCheck;

    public override void Load()
    {
        Log.Info("NetworkManager: Load");
        if (!_blockLoadingWithoutInternet || Device.IsOnline)
        {
            ServiceLoadingComplete();
            return;
        }

        Guard.Raise(NoNetworkOnCheck);
        StartRoutine(AwaitNetwork());
    }

    /// <summary>
    /// Being offline raises NoNetworkOnCheck only if the caller passes true; the default just
    /// returns false.
    /// </summary>
    public bool CheckNetworkConnection(bool noNetworkActions = false)
    {
        if (Device.IsOnline)
            return true;

        Log.Info("NetworkManager CheckNetworkConnection: NotReachable");
        if (noNetworkActions)
            Guard.Raise(NoNetworkOnCheck);
        return false;
    }

    private IEnumerator<Wait> AwaitNetwork()
    {
        while (!Device.IsOnline)
            yield return Wait.RealSeconds(RecheckSeconds);
        ServiceLoadingComplete();
    }
}
