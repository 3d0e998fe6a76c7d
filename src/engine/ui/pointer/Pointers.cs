namespace Torvenna.Engine.UI;

/// <summary>What the pointer is over, and how its presses are read.</summary>
public static class Pointers
{
    /// <summary>How many pixels a press must move to become a drag.</summary>
    public static int DragThreshold
    {
        get => System.DragThreshold;
        set => System.DragThreshold = value;
    }

    /// <summary>The pointer is over a graphic that takes it, or a modal panel is up.</summary>
    public static bool IsOverUi => ModalPanel.Top is not null || Canvas.GraphicAt(Input.Pointer) is not null;

    internal static PointerSystem System => Runtime.Current.System<PointerSystem>();

    /// <summary>The object that a press at this screen point would land on: a graphic, or else a collider.</summary>
    public static SceneObject? ObjectAt(Vector2 point) =>
        ModalPanel.Top is { } modal
            ? Canvas.GraphicAt(point, within: modal.Transform)?.Owner
            : Canvas.GraphicAt(point)?.Owner ?? System.ColliderAt(point);

    /// <summary>Starts the dispatch of events, which a run without anything to press does without.</summary>
    internal static void Wake() => _ = System;
}
