namespace Torvenna.Engine;

/// <summary>A part of the engine that works once a frame. <see cref="Runtime.System{T}"/> makes it when first needed.</summary>
public abstract class FrameSystem
{
    protected internal abstract FramePhase Phase { get; }

    protected internal abstract void Step();

    /// <summary>The application was paused and may never resume; the components have already been told.</summary>
    protected internal virtual void Suspend() { }

    /// <summary>The run is over and every scene object is gone.</summary>
    protected internal virtual void ShutDown() { }
}
