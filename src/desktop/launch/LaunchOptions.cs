namespace Torvenna.Desktop;

/// <summary>What the command line says about any program with a window. Null leaves the choice to the program.</summary>
public sealed record LaunchOptions(string? DataParent, WindowSize? Size, int? Seed, bool Verbose);
