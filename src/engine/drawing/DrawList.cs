namespace Torvenna.Engine;

/// <summary>Everything one camera sees, sorted for drawing. One list is filled again and again, without allocating.</summary>
public sealed class DrawList
{
    public const int MaxLights = 3;

    /// <summary>How far from the eye shadows are cast.</summary>
    public const float ShadowReach = 24;

    // Models fade in over this last part of the camera's range, so that none pops into view.
    private const float FadeShare = 0.08f;

    private readonly List<Camera> _cameras = [];
    private bool _seesDeck;

    public CameraView View { get; private set; }
    public Sky? Sky { get; private set; }
    public Sea? Sea { get; private set; }

    /// <summary>The moment drawn, as a fraction of the way from the step before the latest to the latest.</summary>
    public float Blend { get; private set; }

    /// <summary>The game time of the moment drawn.</summary>
    public double Seconds { get; private set; }

    /// <summary>Nearest first.</summary>
    public List<ModelDraw> Solid { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<ModelDraw> SeeThrough { get; } = [];
    public List<ModelDraw> Reflections { get; } = [];

    /// <summary>Empty unless there is a deck in view for shadows to fall on.</summary>
    public List<ModelDraw> ShadowCasters { get; } = [];

    /// <summary>The lights that matter most from where the camera stands.</summary>
    public List<Light> Lights { get; } = [];

    public Geometry<FoamVertex> Foam { get; } = new();

    public EffectList Effects { get; } = new();

    /// <summary>The next sky that <see cref="Sky.PaintAhead"/> asked for, taken from the queue; null when none is left.</summary>
    public static Sky? TakeSkyAhead() => RenderSystem.Current.SkiesAhead.TryDequeue(out var sky) ? sky : null;

    /// <summary>The enabled cameras in drawing order. Poses are recorded from the first call on.</summary>
    public List<Camera> CamerasInOrder()
    {
        RenderSystem.Current.IsWatched = true;
        _cameras.Clear();
        foreach (var camera in RenderSystem.Current.Cameras)
        {
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }
        return _cameras;
    }

    public void Fill(Camera camera, float blend)
    {
        var system = RenderSystem.Current;
        View = new(camera, camera.Poses.At(blend, camera.Transform));
        Blend = blend;
        Seconds = Time.Game - (1 - blend) * Time.Delta;
        Sky = system.Sky;
        Sea = Sea.Current is { } sea && camera.Shows(sea) ? sea : null;

        Clear();
        foreach (var renderer in system.Renderers)
        {
            if (!camera.Shows(renderer))
                continue;
            switch (renderer)
            {
                case MeshRenderer { Mesh: { } mesh } model:
                    Add(model, mesh);
                    break;
                case Effect effect:
                    Effects.Add(effect, View);
                    break;
                case Foam foam when Sea is not null:
                    foam.AddTo(Foam, this);
                    break;
            }
        }

        if (!_seesDeck)
            ShadowCasters.Clear();
        Solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        SeeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Effects.Build(this);
        PickLights(system.Lights);
    }

    /// <summary>Where a renderer stands at the moment drawn.</summary>
    public Matrix4x4 PoseOf(Renderer renderer) => renderer.Poses.At(Blend, renderer.Transform);

    private void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Reflections.Clear();
        ShadowCasters.Clear();
        Effects.Clear();
        Foam.Clear();
        _seesDeck = false;
    }

    private void Add(MeshRenderer model, Mesh mesh)
    {
        var pose = PoseOf(model);
        var box = mesh.Bounds.Transformed(pose);
        var depth = View.DepthOf(box.Centre);
        var nearestDepth = depth - Vector3.Dot(box.Extents, Vector3.Abs(View.Forward));
        var opacity = model.IsScenery
            ? 1
            : Maths.Clamp01((View.FarClip - nearestDepth) / (View.FarClip * FadeShare));
        if (opacity <= 0)
            return;

        var material = model.SharedMaterial;
        var isSolid = opacity == 1 && material.IsSolid;
        var distance = Vector3.Distance(View.Eye, Vector3.Clamp(View.Eye, box.Min, box.Max));
        var draw = new ModelDraw(
            distance > model.FarDistance ? model.FarMesh ?? mesh : mesh,
            material,
            pose,
            depth,
            opacity
        );
        if (View.Sees(box))
        {
            (isSolid ? Solid : SeeThrough).Add(draw);
            _seesDeck |= material.Shading == Shading.Planked && distance < ShadowReach;
        }
        if (isSolid && model.Reflected && SeesReflectionOf(box))
            Reflections.Add(draw with { Mesh = model.FarMesh ?? mesh });
        if (isSolid && model.CastsShadow && distance < ShadowReach)
            ShadowCasters.Add(draw);
    }

    private bool SeesReflectionOf(Bounds box) =>
        Sea is { Level: var level }
        && !View.IsOrthographic
        && box.Max.Y > level
        && View.Sees(box with { Centre = box.Centre with { Y = 2 * level - box.Centre.Y } });

    private void PickLights(List<Light> lights)
    {
        Lights.Clear();
        foreach (var light in lights)
        {
            var importance = Importance(light);
            if (importance <= 0)
                continue;

            var place = Lights.Count;
            while (place > 0 && Importance(Lights[place - 1]) < importance)
                place--;
            Lights.Insert(place, light);
            if (Lights.Count > MaxLights)
                Lights.RemoveAt(MaxLights);
        }
    }

    private float Importance(Light light) =>
        View.Sees(new(light.Transform.Position, new(light.Range * 2)))
            ? light.Intensity
                * light.Range
                / (light.Range + Vector3.Distance(View.Eye, light.Transform.Position))
            : 0;
}
