namespace Torvenna.Engine;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum CameraClear
{
    /// <summary>The scene's sky; the background colour when it has none.</summary>
    Sky,
    Background,

    /// <summary>Whatever earlier cameras drew.</summary>
    Nothing,
}
