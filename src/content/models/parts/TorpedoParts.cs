namespace Torvenna.Content;

/// <summary>Handles to the torpedo.</summary>
/// <param name="Propeller">Spins by itself.</param>
public sealed record TorpedoParts(SceneObject Root, SceneObject Propeller, Livery Livery);
