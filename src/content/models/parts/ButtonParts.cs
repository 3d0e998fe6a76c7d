namespace Torvenna.Content;

/// <summary>Handles to the submarine's push button.</summary>
/// <param name="Cap">The part that is pressed. It rests at (0, 0.1, 0) and can sink by 0.2.</param>
public sealed record ButtonParts(SceneObject Root, SceneObject Cap);
