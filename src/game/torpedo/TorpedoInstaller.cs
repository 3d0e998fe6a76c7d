using Torvenna.Core;

namespace Torvenna.Torpedo.Core;

/// <summary>The installer of the torpedo scene: the submarine and its torpedo share the push button.</summary>
public sealed class TorpedoInstaller : Installer
{
    public required PushButton _pushButton;

    public override void InstallBindings(Container container) => container.Bind(_pushButton);
}
