using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>The installer of the plane scene, which has nothing of its own to bind.</summary>
public sealed class PlaneInstaller : Installer;
