namespace Torvenna.Engine.UI;

/// <summary>Maps the plane of a transform to the screen, in perspective when it stands in the world.</summary>
internal readonly record struct Projection(Matrix4x4 Matrix)
{
    /// <summary>The distance of the origin from the camera; 1 on a screen canvas, not positive behind the camera.</summary>
    public float Depth => Matrix.M44;

    /// <summary>Screen units to one local unit at the origin, along the longer axis.</summary>
    public float Scale
    {
        get
        {
            const float step = 1f / 16;
            var origin = ToScreen(default);
            var across = Vector2.Distance(origin, ToScreen(new(step, 0)));
            return Math.Max(across, Vector2.Distance(origin, ToScreen(new(0, step)))) / step;
        }
    }

    /// <summary>Whether it only moves things, so that they can be lined up with the pixels.</summary>
    public bool IsShift => Matrix is { M11: 1, M22: 1, M12: 0, M21: 0, M14: 0, M24: 0, M44: 1 };

    public static Projection FromClipSpace(Matrix4x4 toClipSpace, Rect view) =>
        new(
            toClipSpace
                * Matrix4x4.CreateScale((view.Size / 2).WithZ(1))
                * Matrix4x4.CreateTranslation(view.Centre.WithZ())
        );

    /// <summary>The projection of a child whose local matrix is given.</summary>
    public Projection Below(in Matrix4x4 local) => new(local * Matrix);

    public Vector2 ToScreen(Vector2 local)
    {
        var point = Vector4.Transform(local, Matrix);
        return new Vector2(point.X, point.Y) / point.W;
    }

    public float DepthAt(Vector2 local) => Vector4.Transform(local, Matrix).W;

    /// <summary>Not a number when the plane is seen edge-on or is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screen)
    {
        var x = new Vector2(Matrix.M11, Matrix.M12) - screen * Matrix.M14;
        var y = new Vector2(Matrix.M21, Matrix.M22) - screen * Matrix.M24;
        var offset = screen * Matrix.M44 - new Vector2(Matrix.M41, Matrix.M42);
        var area = Cross(x, y);
        return area == 0 ? new(float.NaN) : new Vector2(Cross(offset, y), Cross(x, offset)) / area;
    }

    /// <summary>The upright rectangle of the screen around a local one.</summary>
    public Rect Bounds(Rect local)
    {
        var (a, b) = (ToScreen(local.Min), ToScreen(local.Max));
        var (c, d) = (ToScreen(new(local.X, local.Max.Y)), ToScreen(new(local.Max.X, local.Y)));
        return Rect.FromCorners(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    private static float Cross(Vector2 left, Vector2 right) => left.X * right.Y - left.Y * right.X;
}
