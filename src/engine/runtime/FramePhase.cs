namespace Torvenna.Engine;

/// <summary>The moments of a frame at which systems work, in the order that <see cref="Runtime.Step"/> runs them.</summary>
public enum FramePhase
{
    Loading,

    /// <summary>Skipped while the time scale is 0.</summary>
    Physics,
    Pointer,
    Timers,
    Tweens,
    Animators,
    Cameras,
    Effects,
    Destruction,
    Layout,
    Output,
}
