/*
 * Starts the tween and vibration libraries, then loads the stored level as soon as the component
 * is created. Later steps come through ChangeLevel, called by the result panel and the developer's
 * buttons.
 */
using Brenvik.Vendors;

namespace Torvenna.Core;

/// <summary>Starts the first level and moves through the rotation.</summary>
public sealed class LevelManager : Component
{
    public required UILevelLoader _UILevelLoader;

    [Inject]
    private readonly LevelLoader _levelLoader = null!;

    [Inject]
    private readonly LevelStorage _levelStorage = null!;

    [Inject]
    private readonly UITapToPlay _tapPanel = null!;

    public void PreInitSystems()
    {
        Tweens.Initialize();
        try
        {
            // A failure here is only logged, so the first level still loads.
            Vibration.Initialize();
        }
        catch (Exception)
        {
            Log.Error("NO INIT");
        }
    }

    /// <summary>Moves by <paramref name="value"/> places in the rotation and loads that level; 0 restarts.</summary>
    public void ChangeLevel(int value)
    {
        // The setter turns an index out of range into 0: with three levels, 2 + 1 gives 3 and
        // lands on 0.
        _levelStorage.CurrentLevelIndex += value;
        _levelLoader.LoadLevel(_levelStorage.CurrentLevel);
        // Must follow LoadLevel, which sets CurrentSceneName before the load completes.
        _tapPanel.SetText(
            _levelLoader.CurrentSceneName switch
            {
                LevelLoader.ShipScene or LevelLoader.PlaneScene => "DRAG TO PLAY",
                LevelLoader.TorpedoScene => "TAP TO PLAY",
                _ => "",
            }
        );
    }

    protected override void OnCreate()
    {
        PreInitSystems();
        _UILevelLoader.Initialize(_levelLoader);
        ChangeLevel(0);
    }
}
