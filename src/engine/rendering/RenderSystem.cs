/*
 * Renderers, cameras, lights and seas join these lists when enabled and leave them when disabled.
 * After each step of a watched run, the world pose of every listed renderer and camera goes into
 * its own history, from which drawing can blend between steps.
 */
namespace Torvenna.Engine;

/// <summary>Knows everything that can be seen, and notes after each step where it stands.</summary>
internal sealed class RenderSystem : FrameSystem
{
    private (Sky? Sky, Scene? Scene) _sky;

    public static RenderSystem Current => Runtime.Current.System<RenderSystem>();

    public List<Renderer> Renderers { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Sea> Seas { get; } = [];
    public Queue<Sky> SkiesAhead { get; } = new();

    /// <summary>Whether anybody draws this run; a headless one records no poses.</summary>
    public bool IsWatched { get; set; }

    public Sky? Sky
    {
        // Lapses with the scene that was active when it was set.
        get => _sky.Scene is { IsLoaded: true } ? _sky.Sky : null;
        set => _sky = (value, Scenes.Active);
    }

    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                // Strictly less, so that among equal orders the earliest in the list stays.
                if (main is null || camera.Order < main.Order)
                    main = camera;
            }
            return main;
        }
    }

    protected internal override FramePhase Phase => FramePhase.Output;

    public void Add(Renderer renderer)
    {
        renderer.SlotInSystem = Renderers.Count;
        Renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, which avoids shifting the rest but changes their order:
        // removing slot 1 of 4 moves slot 3 to 1.
        var last = Renderers[^1];
        last.SlotInSystem = renderer.SlotInSystem;
        Renderers[last.SlotInSystem] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
    }

    protected internal override void Step()
    {
        if (!IsWatched)
            return;

        foreach (var renderer in Renderers)
            renderer.Poses.Record(renderer.Transform.ToWorld);
        foreach (var camera in Cameras)
            camera.Poses.Record(camera.Transform.ToWorld);
    }
}
