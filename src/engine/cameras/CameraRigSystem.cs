/*
 * Each step lets every enabled virtual camera follow its targets, picks the live one and hands it
 * to each director, which moves the real camera.
 */
namespace Torvenna.Engine;

/// <summary>Moves the virtual cameras, and then the real ones, after everything else has moved.</summary>
internal sealed class CameraRigSystem : FrameSystem
{
    public static CameraRigSystem Current => Runtime.Current.System<CameraRigSystem>();

    public List<VirtualCamera> Cameras { get; } = [];
    public List<CameraDirector> Directors { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Cameras;

    protected internal override void Step()
    {
        VirtualCamera? live = null;
        foreach (var camera in Cameras)
        {
            camera.Track();
            // On equal priority the later in the list wins, which is the one enabled last.
            if (live is null || camera.Priority >= live.Priority)
                live = camera;
        }

        if (live is null)
            return;
        foreach (var director in Directors)
            Guard.Run(static cue => cue.director.Show(cue.live), (director, live));
    }
}
