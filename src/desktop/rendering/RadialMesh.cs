/*
 * Builds the whole ring of slices once, each holding the same number of indices, so that any run
 * of slices is one range of the index buffer. Draw works out which headings the view covers and
 * draws that run, in two parts where it passes the last slice.
 */
using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>A disc or dome around the eye, in slices, of which only those in view are drawn.</summary>
internal sealed class RadialMesh : IDisposable
{
    private const int Slices = 96;

    private readonly VertexBuffer<Vector3> _buffer;
    private readonly int _indicesPerSlice;

    /// <param name="profile">The distance from the axis and the height of each ring.</param>
    public RadialMesh(GL gl, Vector2[] profile)
    {
        var geometry = new Geometry<Vector3>();
        // One column more than there are slices, so that the last slice has a far edge to be
        // stitched to.
        for (var slice = 0; slice <= Slices; slice++)
        {
            foreach (var ring in profile)
                geometry.Add(Bearing(slice) * ring.X + Vector3.Up * ring.Y);
        }
        geometry.Stitch(Slices + 1, profile.Length);

        _indicesPerSlice = geometry.Indices.Length / Slices;
        _buffer = new(gl, VertexField.Float3);
        _buffer.Fill(geometry.Vertices, geometry.Indices);
    }

    public void Draw(in CameraView view)
    {
        var (first, count) = SlicesInView(view);
        // With first 90 and count 12, six slices are drawn from 90 to the end and the other six
        // from 0.
        var untilWrap = Math.Min(count, Slices - first);
        _buffer.Draw(first * _indicesPerSlice, untilWrap * _indicesPerSlice);
        if (count > untilWrap)
            _buffer.Draw(0, (count - untilWrap) * _indicesPerSlice);
    }

    public void Dispose() => _buffer.Dispose();

    /// <summary>
    /// The remainder puts column 96 exactly on column 0, so rounding leaves no gap at the seam. A
    /// slice spans 3.75 degrees.
    /// </summary>
    private static Vector3 Bearing(int slice) =>
        Quaternion.Euler(0, slice % Slices * 360f / Slices, 0) * Vector3.Forward;

    private static float HeadingOf(Vector3 direction) =>
        MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;

    private static (int First, int Count) SlicesInView(in CameraView view)
    {
        var ahead = HeadingOf(view.Forward);
        var spread = 0f;
        for (var corner = 0; corner < 4; corner++)
        {
            // Corners 0 to 3 give the sides and ends (-1, -1), (1, -1), (-1, 1) and (1, 1).
            var (side, end) = (corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var edge =
                view.Forward + view.Right * (side * view.HalfSize.X) + view.Up * (end * view.HalfSize.Y);
            spread = MathF.Max(spread, MathF.Abs(Maths.DeltaAngle(ahead, HeadingOf(edge))));
        }

        // A picture that takes in the point straight above or below shows every bearing.
        if (view.IsOrthographic || spread >= 89)
            return (0, Slices);

        // Looking along heading 0 with a spread of 30 gives first -8 and last 8, so 17 slices from
        // 88.
        var first = (int)MathF.Floor((ahead - spread) * Slices / 360);
        var last = (int)MathF.Floor((ahead + spread) * Slices / 360);
        // The heading is at least -180 and the spread below 89, so first is no less than -72 and
        // adding Slices once makes it positive.
        return ((first + Slices) % Slices, last - first + 1);
    }
}
