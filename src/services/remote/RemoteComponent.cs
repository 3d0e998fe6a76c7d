namespace Brenvik.Services;

/// <summary>Changes <see cref="targetComponent"/> from remote values, once the remote values have been fetched.</summary>
public abstract class RemoteComponent : Component
{
    private const float RetrySeconds = 0.1f;

    public Component? targetComponent;

    protected IRemoteConfigManager? remoteConfigManager;

    /// <summary>Reads and applies the remote values.</summary>
    public abstract void SetVars();

    protected override void OnCreate() => WaitForRemoteValues();

    protected override void OnDestroy() => remoteConfigManager?.ConfigUpdated -= SetVars;

    private void WaitForRemoteValues()
    {
        remoteConfigManager = ServiceLocator.Get<IRemoteConfigManager>();
        if (remoteConfigManager is not { IsLoaded: true })
        {
            CallAfter(RetrySeconds, WaitForRemoteValues);
            return;
        }

        SetVars();
        remoteConfigManager.ConfigUpdated += SetVars;
    }
}
