namespace Torvenna.Core;

/// <summary>Makes the bindings of the context on whose object it sits.</summary>
public abstract class Installer : Component
{
    public virtual void InstallBindings(Container container) { }
}
