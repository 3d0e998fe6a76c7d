namespace Torvenna.Core;

/// <summary>Loads the scene of a level's mechanic in place of the current one.</summary>
public sealed class LevelLoader
{
    public const string ShipScene = "Ship";
    public const string TorpedoScene = "Torpedo";
    public const string PlaneScene = "Plane";

    /// <summary>For a loading overlay. Levels load too quickly to need one, so it is never raised.</summary>
    public event Action<SceneLoad>? LevelLoading
    {
        add { }
        remove { }
    }

    public event Action? LevelLoaded;

    public string? CurrentSceneName { get; private set; }

    /// <summary>A record of no known kind loads the previous scene again.</summary>
    public void LoadLevel(LevelData level)
    {
        CurrentSceneName = level switch
        {
            LevelShipData => ShipScene,
            LevelTorpedoData => TorpedoScene,
            LevelPlaneData => PlaneScene,
            _ => CurrentSceneName
                ?? throw new ArgumentException("The first level is of no known kind.", nameof(level)),
        };
        Scenes.Load(CurrentSceneName)?.Completed += () => LevelLoaded?.Invoke();
    }
}
