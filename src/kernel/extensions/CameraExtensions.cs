namespace Brenvik.Utils;

/// <summary>Arithmetic of frustums and fields of view.</summary>
public static class CameraExtensions
{
    private static readonly PerRun<Vector2> _frustumSize = new();

    private static float ShortOverLongSide =>
        (float)Math.Min(Display.Width, Display.Height) / Math.Max(Display.Width, Display.Height);

    /// <summary>The view's size at that distance. Unless told to recalculate, it is the last result, of any camera.</summary>
    public static Vector2 CalculateFrustum(this Camera camera, float distance, bool recalculate = true)
    {
        if (recalculate)
            _frustumSize.Value =
                new Vector2(camera.Aspect, 1) * MathF.Abs(distance * HeightAtUnitDistance(camera));
        return _frustumSize.Value;
    }

    /// <summary>Backs the camera away from the world's origin until a box of that size fits; the box's centre is ignored.</summary>
    public static void FitPerspective(this Camera camera, float cameraDistance, Bounds bounds)
    {
        var size = bounds.GetMaxAxisSize();
        camera.Transform.Position =
            -camera.Transform.Forward * (size * cameraDistance / HeightAtUnitDistance(camera) + size / 2);
    }

    public static float CalculateOrtographicSize(this Camera camera, float width) =>
        ShortOverLongSide * width / 2;

    public static Vector2 GetOrthoSize(this Camera camera) =>
        new Vector2(ShortOverLongSide, 1) * 2 * camera.OrthographicSize;

    public static Bounds OrthographicBounds(this Camera camera) =>
        new(
            camera.Transform.Position,
            new Vector3((float)Display.Width / Display.Height, 1, 0) * 2 * camera.OrthographicSize
        );

    /// <summary>Scales a field of view that was chosen for one aspect to the camera's own.</summary>
    public static void CalcFOV(this Camera camera, float defaultFov, float aspect) =>
        camera.FieldOfView = defaultFov * aspect / camera.Aspect;

    private static float HeightAtUnitDistance(Camera camera) =>
        2 * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
}
