namespace Torvenna.Engine;

/// <summary>How a scene that is loading joins those already loaded.</summary>
public enum SceneMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}
