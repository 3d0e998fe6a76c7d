namespace Torvenna.Engine;

/// <summary>The groups of sounds that a player switches on and off together.</summary>
public enum AudioBus
{
    Effects,
    Music,
}
