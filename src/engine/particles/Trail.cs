using System.Runtime.InteropServices;

namespace Torvenna.Engine;

/// <summary>A ribbon along the way that its object has lately come.</summary>
public sealed class Trail : Effect
{
    private const float MinStep = 0.01f;

    public float Seconds = 0.1f;

    public float Width = 1;

    /// <summary>Added to the width for each unit of distance from the eye, so that a far tracer can still be seen.</summary>
    public float WidthPerDistance;

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors = Gradient.Fading(Color.White);

    /// <inheritdoc cref="Emitter.Glow"/>
    public float Glow = 1;

    /// <summary>Its picture, as fractions of the material's texture, stretched from the head to the tail.</summary>
    public Rect Tile = new(0, 0, 1, 1);

    private readonly List<(Vector3 Position, double At)> _way = [];

    public override bool IsVisible => _way.Count > 1;

    /// <summary>Forgets the way so far and begins a new one where the object stands.</summary>
    public void Clear()
    {
        _way.Clear();
        _way.Add((Transform.Position, Time.Game));
    }

    public override void AddTo(Geometry<GlowVertex> pictures, DrawList list)
    {
        var headAt = Math.Min(list.Seconds, _way[^1].At);
        var tailAt = Math.Max(list.Seconds - Seconds, _way[0].At);
        if (headAt <= tailAt)
            return;

        var (rows, span) = (2, headAt - tailAt);
        var along = _way[^1].Position - _way[^2].Position;
        AddRow(pictures, list.View, PositionAt(headAt), along, 0);
        for (var i = _way.Count - 1; i > 0; i--)
        {
            along = _way[i].Position - _way[i - 1].Position;
            if (_way[i].At < headAt && _way[i].At > tailAt)
            {
                AddRow(pictures, list.View, _way[i].Position, along, (float)((headAt - _way[i].At) / span));
                rows++;
            }
        }
        AddRow(pictures, list.View, PositionAt(tailAt), along, 1);
        pictures.Stitch(rows, rowLength: 2);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Wind != Vector3.Zero)
        {
            var drift = Wind * Time.Delta;
            foreach (ref var point in CollectionsMarshal.AsSpan(_way))
                point.Position += drift;
        }

        var (position, now) = (Transform.Position, Time.Game);
        if (Vector3.Distance(position, _way[^1].Position) > MinStep)
            _way.Add((position, Math.Max(now, _way[^1].At + Time.Tolerance)));

        var lapsed = 0;
        while (lapsed + 1 < _way.Count && _way[lapsed + 1].At < now - Seconds - Time.RealDelta)
            lapsed++;
        _way.RemoveRange(0, lapsed);
    }

    private void AddRow(
        Geometry<GlowVertex> pictures,
        in CameraView view,
        Vector3 position,
        Vector3 along,
        float fromHead
    )
    {
        var gaze = position - view.Eye;
        var side = Vector3.Cross(along, gaze).Normalized * ((Width + WidthPerDistance * gaze.Length()) / 2);
        var color = GlowVertex.Premultiply(Colors.At(fromHead), Glow);
        var v = Tile.Y + Tile.Height * fromHead;
        pictures.Add(new(position - side, new(Tile.Min.X, v), color));
        pictures.Add(new(position + side, new(Tile.Max.X, v), color));
    }

    private Vector3 PositionAt(double at)
    {
        var next = 1;
        while (next < _way.Count - 1 && _way[next].At < at)
            next++;

        var (from, to) = (_way[next - 1], _way[next]);
        return Vector3.Lerp(from.Position, to.Position, (float)((at - from.At) / (to.At - from.At)));
    }
}
