namespace Torvenna.Engine.UI;

/// <summary>A run of vertices that one draw call can take.</summary>
/// <param name="Clip">The part of the logical screen outside which nothing is drawn.</param>
/// <param name="EffectArea">The part of the screen that a glint crosses.</param>
public record struct UiBatch(
    int First,
    int Count,
    Texture Texture,
    Rect Clip,
    UiEffects Effects,
    Rect EffectArea,
    bool IsOpaque
);
