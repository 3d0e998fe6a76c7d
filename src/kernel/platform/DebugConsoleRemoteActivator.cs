using Brenvik.Vendors;

namespace Brenvik.Services;

/// <summary>Switches the debug console from a remote value. A release build allows it only on the listed devices.</summary>
public sealed class DebugConsoleRemoteActivator : Component
{
    public List<string> _devices = [];
    public bool _enabled;

    /// <summary>To be called once the remote value has overwritten the two fields.</summary>
    public void ConfigLoaded() =>
        DebugConsole.IsEnabled = _enabled && (Application.IsDebugBuild || _devices.Contains(Device.Id));
}
