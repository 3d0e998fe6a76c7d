namespace Torvenna.Engine.UI;

/// <summary>
/// The surface that the graphics below it are drawn on, parents before children. A canvas below another shares its
/// place, hides its graphics when disabled, and may sort them apart.
/// </summary>
public sealed class Canvas : Component
{
    private PoseHistory _poses;

    public CanvasMode Mode
    {
        get;
        set => Change(ref field, value);
    } = CanvasMode.Overlay;

    /// <summary>Without one, a camera canvas acts as an overlay and a world canvas uses the main camera.</summary>
    public Camera? Camera
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far in front of its camera a camera canvas lies.</summary>
    public float PlaneDistance
    {
        get;
        set => Change(ref field, value);
    } = 100;

    /// <summary>Higher orders are drawn over lower ones of the same mode.</summary>
    public int Order { get; set; }

    /// <summary>Whether <see cref="Order"/> counts although the canvas lies below another.</summary>
    public bool HasOwnOrder { get; set; }

    /// <summary>The outermost canvas, which decides where this one is.</summary>
    public Canvas Root => RootOf(Transform) ?? this;

    public bool IsRoot => Root == this;

    /// <summary>The camera through which the canvas's world positions are seen; none for an overlay.</summary>
    public Camera? EffectiveCamera =>
        Root switch
        {
            { Mode: CanvasMode.Overlay } => null,
            var root when root.Camera.IsAlive() => root.Camera,
            { Mode: CanvasMode.World } => Camera.Main,
            _ => null,
        };

    internal CanvasMode EffectiveMode =>
        Mode == CanvasMode.Camera && !Camera.IsAlive() ? CanvasMode.Overlay : Mode;

    /// <summary>The topmost graphic that takes a pointer at a point of the screen, among those below a transform if given.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint, Transform? within = null) =>
        CanvasSystem.Current.HitAt(screenPoint, within);

    /// <summary>Every graphic that is shown, the hindmost first.</summary>
    public static List<Graphic> GraphicsInDrawOrder() =>
        [.. CanvasSystem.Current.Arrange().ToArray().Select(placed => placed.Graphic)];

    /// <summary>Those of them that leave a mark on the screen: not faded out, shrunk away, cut off or beside it.</summary>
    public static List<Graphic> VisibleGraphics() =>
        [
            .. CanvasSystem
                .Current.Arrange()
                .ToArray()
                .Where(placed => placed.IsVisible)
                .Select(placed => placed.Graphic),
        ];

    /// <summary>The point of a transform's own plane that lies under a point of the screen.</summary>
    public static Vector2 ScreenToLocal(Transform transform, Vector2 screenPoint) =>
        ProjectionOf(transform).ToLocal(screenPoint);

    /// <summary>Where on the screen a point of a transform's own plane (by default its pivot) is drawn.</summary>
    public static Vector2 LocalToScreen(Transform transform, Vector2 localPoint = default) =>
        ProjectionOf(transform).ToScreen(localPoint);

    /// <summary>Gives a graphic that stands alone in the world a canvas of its own.</summary>
    internal static void EnsureAbove(Graphic graphic)
    {
        if (RootOf(graphic.Transform) is null)
            graphic.Owner.Add(new Canvas { Mode = CanvasMode.World });
    }

    /// <summary>Maps the root's local space to the screen.</summary>
    /// <param name="blend">How far between the last two steps to look; null for this very moment.</param>
    internal Projection ProjectionOfRoot(float? blend)
    {
        if (Mode != CanvasMode.World)
            return new(Matrix4x4.CreateTranslation(Display.Centre.WithZ()));
        if (EffectiveCamera is not { } camera)
            return default;
        var (pose, eye) = blend is { } share
            ? (_poses.At(share, Transform), camera.Poses.At(share, camera.Transform))
            : (Transform.ToWorld, camera.Transform.ToWorld);
        return Projection.FromClipSpace(pose * new CameraView(camera, eye).WorldToClip, camera.PixelRect);
    }

    internal void RecordPose() => _poses.Record(Transform.ToWorld);

    /// <summary>Makes an outermost screen canvas fill the screen.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || !IsRoot)
            return;
        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new(0.5f);
        rect.SizeDelta = Display.Size;
        if (EffectiveCamera is { } camera)
        {
            var unit = camera.HalfSizeAt(PlaneDistance).Y / Display.Centre.Y;
            Place(camera.ViewportToWorld(new(0.5f, 0.5f, PlaneDistance)), camera.Transform.Rotation, unit);
        }
        else
            Place(Display.Centre.WithZ(), Quaternion.Identity, 1);
    }

    protected override void OnEnable()
    {
        _poses = default;
        CanvasSystem.Current.Add(this);
        Pointers.Wake();
        Fit();
    }

    protected override void OnDisable() => CanvasSystem.Current.Remove(this);

    private static Canvas? RootOf(Transform transform)
    {
        Canvas? root = null;
        for (var above = transform; above is not null; above = above.Parent)
            root = above.Get<Canvas>() ?? root;
        return root;
    }

    private static Projection ProjectionOf(Transform transform)
    {
        if (RootOf(transform) is not { } root)
            return new(transform.ToWorld);
        var toRoot = Matrix4x4.Identity;
        for (var below = transform; below != root.Transform; below = below.Parent!)
            toRoot *= below.ToParent;
        return root.ProjectionOfRoot(blend: null).Below(toRoot);
    }

    private void Place(Vector3 position, Quaternion rotation, float scale) =>
        (Transform.Position, Transform.Rotation, Transform.LocalScale) = (position, rotation, new(scale));

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Fit();
    }
}
