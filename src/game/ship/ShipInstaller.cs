using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>The installer of the ship scene, which has nothing of its own to bind.</summary>
public sealed class ShipInstaller : Installer;
