namespace Brenvik.Services;

/// <summary>Tells whether the device is attached to a network.</summary>
public interface INetworkManager
{
    /// <param name="noNetworkActions">Whether to run the scene's no-network actions when it is not.</param>
    bool CheckNetworkConnection(bool noNetworkActions = false);
}
