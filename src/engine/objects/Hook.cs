namespace Torvenna.Engine;

/// <summary>The moments at which the engine calls a component. The first three recur every frame.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
}
