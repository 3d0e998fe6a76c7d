namespace Torvenna.Engine;

/// <summary>Shows the world on the screen, looking along its object's forward axis.</summary>
/// <remarks>
/// A screen point is in logical pixels and a viewport point runs from 0 to 1 across the camera's own part of the
/// screen, both from the bottom left. The z of either is the distance in front of the camera.
/// </remarks>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView = 60;
    public bool IsOrthographic;

    /// <summary>Half the height of the world that an orthographic camera sees.</summary>
    public float OrthographicSize = 5;
    public float NearClip = 0.3f;
    public float FarClip = 1000;

    /// <summary>Its part of the screen, in fractions of the screen.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Cameras of a higher order draw over those of a lower.</summary>
    public int Order;
    public LayerMask CullingMask = LayerMask.All;
    public CameraClear Clear;
    public Color Background = Color.Hex(0x0c1230);

    internal PoseHistory Poses;

    /// <summary>The enabled camera of the lowest order; of several, the one enabled first.</summary>
    public static Camera? Main => RenderSystem.Current.MainCamera;

    /// <summary>Its part of the screen, in logical pixels.</summary>
    public Rect PixelRect => new(Viewport.Min * Display.Size, Viewport.Size * Display.Size);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Vector3 ScreenToViewport(Vector3 point) =>
        new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z);

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position
        + Transform.Rotation * ((point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z)).WithZ(point.Z);

    /// <summary>A point behind the camera has a negative z, and its x and y are mirrored.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        var halfSize = HalfSizeAt(local.Z);
        var offCentre = halfSize.Y == 0 ? Vector2.Zero : local.XY / halfSize;
        return new((offCentre + Vector2.One) / 2, local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    /// <summary>The ray through a screen point, starting at the near clip distance.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var offCentre = ScreenToViewport(screenPoint.WithZ()).XY * 2 - Vector2.One;
        var direction = IsOrthographic ? Vector3.Forward : (offCentre * HalfSizeAt(1)).WithZ(1);
        return new(ScreenToWorld(screenPoint.WithZ(NearClip)), Transform.Rotation * direction);
    }

    /// <summary>Half the width and height of what it sees at a distance in front of it.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    internal bool Shows(Component thing) => CullingMask.Contains(thing.Owner.Layer);

    protected override void OnEnable()
    {
        Poses = default;
        RenderSystem.Current.Cameras.Add(this);
    }

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);
}
