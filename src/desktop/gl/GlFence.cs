using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>A mark in the commands sent to the driver, which tells without waiting whether the driver is past it.</summary>
public sealed class GlFence(GL gl) : GlObject
{
    private readonly nint _sync = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);

    /// <summary>Whether everything sent before it is done; asking sends the driver what it has not been sent yet.</summary>
    public bool IsPassed =>
        gl.ClientWaitSync(_sync, SyncObjectMask.Bit, 0)
            is GLEnum.AlreadySignaled
                or GLEnum.ConditionSatisfied;

    protected override void Delete() => gl.DeleteSync(_sync);
}
