namespace Torvenna.Desktop;

/// <summary>The program cannot start here. The message is one sentence for the player, shown without a stack trace.</summary>
public sealed class LaunchException(string sentence) : Exception(sentence);
