using Torvenna.Core;

namespace Torvenna.Torpedo.View;

/// <summary>Gives the scene the sky that the level's record names.</summary>
public sealed class LevelSky : Component
{
    public required SkyboxStorage _skyboxStorage;

    [Inject]
    private readonly LevelStorage _levelStorage = null!;

    protected override void OnStart() =>
        Sky.Current = _skyboxStorage.GetSkyboxByType(_levelStorage.CurrentLevel.SkyboxType);
}
