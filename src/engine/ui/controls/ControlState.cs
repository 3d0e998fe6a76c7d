namespace Torvenna.Engine.UI;

/// <summary>Which look a control has.</summary>
public enum ControlState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}
