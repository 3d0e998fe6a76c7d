namespace Torvenna.Engine.UI;

/// <summary>How a control shows its state: a tint on its face, and how far the face sinks under a press.</summary>
public sealed record ControlLook
{
    public static ControlLook Plain { get; } = new();

    public Color Idle { get; init; } = Color.White;
    public Color Hovered { get; init; } = new(0.94f, 0.94f, 0.94f);
    public Color Pressed { get; init; } = new(0.8f, 0.8f, 0.8f);
    public Color Disabled { get; init; } = new(0.62f, 0.62f, 0.62f, 0.6f);

    /// <summary>The scale of the face while pressed. Leave it at 1 where something else scales that object.</summary>
    public float PressedScale { get; init; } = 1;

    internal Color TintOf(ControlState state) =>
        state switch
        {
            ControlState.Hovered => Hovered,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Idle,
        };
}
