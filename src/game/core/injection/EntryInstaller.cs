namespace Torvenna.Core;

/// <summary>The installer of the entry scene, which has nothing of its own to bind.</summary>
public sealed class EntryInstaller : Installer;
