namespace Torvenna.Engine.UI;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Whether the controls inside react; they stop the pointer either way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics inside can be hit, however transparent they are.</summary>
    public bool TakesPointer { get; set; } = true;

    public bool IgnoresParents { get; set; }

    /// <summary>Whether every group that governs a control leaves it interactable.</summary>
    public static bool AllowsInteraction(Component control)
    {
        for (var above = control.Transform; above is not null; above = above.Parent)
            if (
                above.Get<CanvasGroup>() is { Enabled: true } group
                && (!group.Interactable || group.IgnoresParents)
            )
                return group.Interactable;
        return true;
    }
}
