namespace Torvenna.Core;

/// <summary>The skies that a level can stand under.</summary>
public enum SkyboxType
{
    Sunset,
    MoonNight,
    EpicGloriusPink,
}
