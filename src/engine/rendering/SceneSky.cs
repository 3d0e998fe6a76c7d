namespace Torvenna.Engine;

/// <summary>Gives its scene a sky to start with.</summary>
public sealed class SceneSky : Component
{
    public required Sky Sky;

    protected override void OnCreate() => Sky.Current ??= Sky;
}
