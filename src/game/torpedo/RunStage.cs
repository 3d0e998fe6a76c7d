namespace Torvenna.Torpedo.Core;

/// <summary>Where the torpedo is in its round.</summary>
public enum RunStage
{
    InTube,
    Launching,
    Running,
    Exploded,
}
