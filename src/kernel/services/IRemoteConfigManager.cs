namespace Brenvik.Services;

/// <summary>Values set from afar. It is loaded once this run's values have been fetched.</summary>
public interface IRemoteConfigManager : IService
{
    event Action? ConfigUpdated;

    /// <summary>The variable's text, or an empty one; never fails. Before loading it may be an earlier run's.</summary>
    string GetValue(string key);

    void UpdateRemoteConfig();
}
