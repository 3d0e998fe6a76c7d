namespace Torvenna.Content;

/// <summary>Handles to the player's fighter.</summary>
/// <param name="Propeller">Spins by itself.</param>
/// <param name="WingTips">Where vapour trails start.</param>
public sealed record FighterParts(
    SceneObject Root,
    SceneObject Propeller,
    Transform[] Muzzles,
    Vector3[] WingTips,
    Livery Livery
);
