using Brenvik.Vendors;

namespace Brenvik.Cheats;

/// <summary>Opens the in-game debug console.</summary>
public sealed class ShowDebugConsoleCheat : Component
{
    public void ShowConsole() => DebugConsole.Open();
}
