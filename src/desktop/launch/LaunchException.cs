namespace Torvenna.Desktop;

/// <summary>The program cannot start here. The message is one sentence for the player, shown without a stack trace.</summary>
/// <param name="showsMessageBox">Whether the player is told in a message box too, since they may have started it without a terminal.</param>
public sealed class LaunchException(string sentence, bool showsMessageBox = false) : Exception(sentence)
{
    public bool ShowsMessageBox { get; } = showsMessageBox;
}
