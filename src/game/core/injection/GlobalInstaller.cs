/*
 * Supplies the shared objects to a container before SceneContext fills any field from it.
 */
namespace Torvenna.Core;

/// <summary>Binds the core objects that every mechanic shares.</summary>
public sealed class GlobalInstaller : Installer
{
    public required LevelStorage _levelStorage;
    public required LevelManager _levelManager;
    public required UIResultPanel _resultPanel;
    public required UITapToPlay _tapToPlay;

    public override void InstallBindings(Container container)
    {
        // T is inferred from each argument's declared type, so only a field of exactly that type
        // receives it.
        container.Bind(new LevelLoader());
        container.Bind(_levelStorage);
        container.Bind(_levelManager);
        container.Bind(_resultPanel);
        container.Bind(_tapToPlay);
        // Constructing the collector also initializes GameplayAnalytics.
        container.Bind(new DataCollector());
    }
}
