namespace Torvenna.Content;

/// <summary>The costlier ways in which a model shows, beyond being drawn.</summary>
[Flags]
public enum Presence
{
    None = 0,
    Reflected = 1,
    CastsShadow = 2,
    Scenery = 4,
}
