namespace Torvenna.Core;

/// <summary>
/// The root of a scene's injected objects. It runs the installers on its object and fills the injected fields
/// of everything beneath it, from their bindings and from those of the <see cref="GameContext"/>.
/// </summary>
public class SceneContext : Component
{
    private protected static readonly PerRun<Container?> ApplicationWide = new();

    protected override void OnCreate() => Install(new Container(ApplicationWide.Value));

    // Parents are created before their children, so no hook beneath this object has run yet.
    private protected void Install(Container container)
    {
        foreach (var installer in GetAll<Installer>())
            installer.InstallBindings(container);

        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            container.Inject(component);
    }
}
