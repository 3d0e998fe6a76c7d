namespace Torvenna.Engine;

/// <summary>What a camera sees at the moment being drawn.</summary>
public readonly struct CameraView
{
    /// <summary>How far the depth range reaches at least: the sea and its islands lie beyond any far clip distance.</summary>
    public const float HorizonDistance = 20_000;

    internal CameraView(Camera camera, in Matrix4x4 pose)
    {
        Eye = pose.Translation;
        Forward = pose.Z.AsVector3().Normalized;
        Right = Vector3.Cross(pose.Y.AsVector3(), Forward).Normalized;
        Up = Vector3.Cross(Forward, Right);
        IsOrthographic = camera.IsOrthographic;
        FarClip = camera.FarClip;
        HalfSize = camera.HalfSizeAt(1);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * Projection(camera.NearClip);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool IsOrthographic { get; }
    public float FarClip { get; }

    /// <summary>Half the width and height of the picture, one unit in front of the eye.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>Into a clip space whose depth runs from -1 to 1.</summary>
    public Matrix4x4 WorldToClip { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Whether any of a box may be in the picture, however far away.</summary>
    public bool Sees(in Bounds box)
    {
        if (IsBehind(box, Forward, 0))
            return false;

        var (spread, reach) = IsOrthographic ? (Vector2.Zero, HalfSize) : (HalfSize, Vector2.Zero);
        return !IsBehind(box, Forward * spread.X + Right, reach.X)
            && !IsBehind(box, Forward * spread.X - Right, reach.X)
            && !IsBehind(box, Forward * spread.Y + Up, reach.Y)
            && !IsBehind(box, Forward * spread.Y - Up, reach.Y);
    }

    private bool IsBehind(in Bounds box, Vector3 inwards, float reach) =>
        Vector3.Dot(box.Centre - Eye, inwards) + Vector3.Dot(box.Extents, Vector3.Abs(inwards)) + reach < 0;

    private Matrix4x4 Projection(float near)
    {
        var far = IsOrthographic ? FarClip : MathF.Max(FarClip, HorizonDistance);
        var projection = Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1);
        if (IsOrthographic)
        {
            (projection.M33, projection.M43) = (2 / (far - near), -(far + near) / (far - near));
        }
        else
        {
            (projection.M33, projection.M43) = ((far + near) / (far - near), -2 * far * near / (far - near));
            (projection.M34, projection.M44) = (1, 0);
        }
        return projection;
    }
}
