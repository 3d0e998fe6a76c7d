namespace Brenvik.Levels;

/// <summary>How levels map to scenes.</summary>
public enum LevelsLoadMode
{
    /// <summary>One scene for each level, named by the prefix and the id.</summary>
    SceneLoadingMode,

    /// <summary>One scene for all levels, named by the prefix alone.</summary>
    SceneReloadMode,
}
