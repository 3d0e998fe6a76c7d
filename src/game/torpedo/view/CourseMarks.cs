using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.Enemy;

namespace Torvenna.Torpedo.View;

/// <summary>
/// Marks the way that the torpedo will run in the next seconds, as its rudder stands now, so that the smallest touch
/// of the finger shows at once in the bend of the marks. Each mark lies on the water along the way, shrinks with
/// distance, and the way ends where the torpedo would strike: nothing is painted over a hull or a mine.
/// </summary>
public sealed class CourseMarks : Component
{
    public required Core.Torpedo _torpedo;
    public required Camera _camera;

    /// <summary>Nearest first; anchored at the lower left of the screen, as the camera's screen points are.</summary>
    public required Graphic[] _marks;

    /// <summary>World units ahead of the torpedo where the first mark lies, clear of its nose and spray.</summary>
    public float FirstAt = 12;

    /// <summary>World units from one mark to the next.</summary>
    public float Spacing = 8;

    /// <summary>The depth at which a mark is drawn at its own size; nearer, it stays so, and farther, it shrinks.</summary>
    public float FullSizeDepth = 40;

    public float SmallestScale = 0.3f;

    /// <summary>Of the first mark; the last fades to nothing.</summary>
    public float Alpha = 0.95f;

    /// <summary>World units before a strike over which the marks fade out, so that the way runs into what it meets.</summary>
    public float FadeBeforeStrike = 14;

    /// <summary>
    /// The least height of a mark for its width. Lying flat on the water a far mark would be a line; this much it is
    /// tipped towards the eye.
    /// </summary>
    public float LeastTilt = 0.4f;

    private const float StepSeconds = 1f / 30;

    /// <summary>Length over width of a mark as it lies on the water.</summary>
    private const float MarkShape = 0.8f;

    private readonly List<(Vector3 Point, Vector3 Along, float Run)> _way = [];
    private readonly List<Rect> _parts = [];
    private readonly List<Collider> _near = [];

    // The camera moves after every hook of a frame; only at the frame's end does it stand where it is drawn from.
    protected override void OnEnable() => StartRoutine(Follow());

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Place();
        }
    }

    private void Place()
    {
        var placed = 0;
        if (_torpedo.Stage is RunStage.Launching or RunStage.Running)
        {
            var strike = Chart();
            FindParts();
            foreach (var (point, along, run) in _way)
            {
                var fade =
                    Maths.Clamp01((strike - run) / FadeBeforeStrike) * (1 - (float)placed / _marks.Length);
                if (fade <= 0 || !Mark(_marks[placed], point, along, fade))
                    break;
                placed++;
            }
        }
        for (var i = placed; i < _marks.Length; i++)
            _marks[i].Owner.SetActive(false);
    }

    /// <summary>
    /// Follows the torpedo's own steps, ahead at its speed with its heading eased towards the one that the rudder
    /// wants, and lists a point for each mark; says how far along the way it would strike a part.
    /// </summary>
    private float Chart()
    {
        _way.Clear();
        var (position, heading) = (_torpedo.Transform.Position, _torpedo.Transform.EulerAngles.Y);
        var wanted = _torpedo.Stage == RunStage.Running ? _torpedo.TargetHeading : heading;
        var step = _torpedo._moveSpeed * StepSeconds;
        var easing = Maths.Clamp01(StepSeconds * _torpedo._rotationSpeed);
        var (run, next) = (0f, FirstAt);
        var (chordFrom, chordAt) = (position, 0f);
        while (_way.Count < _marks.Length)
        {
            var along = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
            position += along * step;
            run += step;
            heading += Maths.DeltaAngle(heading, wanted) * easing;
            if (run < next)
                continue;

            // The way bends so little between two marks that the straight line between them stands for it.
            var chord = position - chordFrom;
            var parts = LayerMask.Of(EnemyBase.PartLayer);
            if (Physics.CastRay(new(chordFrom, chord), out var hit, chord.Length(), parts))
                return chordAt + hit.Distance;

            (chordFrom, chordAt) = (position, run);
            _way.Add((position, along, run));
            next += Spacing;
        }
        return float.PositiveInfinity;
    }

    /// <summary>Lays the mark on its point; false if the point is behind the camera, as all after it then are.</summary>
    private bool Mark(Graphic mark, Vector3 point, Vector3 along, float fade)
    {
        var here = _camera.WorldToScreen(point);
        if (here.Z <= 0)
            return false;

        var ahead = _camera.WorldToScreen(point + along * MarkShape).XY - here.XY;
        var across = _camera.WorldToScreen(point + Vector3.Cross(Vector3.Up, along)).XY - here.XY;
        var tilt = Maths.Clamp(ahead.Length() / MathF.Max(across.Length() * MarkShape, 1e-3f), LeastTilt, 1);
        var size = Maths.Clamp(FullSizeDepth / here.Z, SmallestScale, 1);
        var transform = mark.RectTransform;
        transform.AnchoredPosition = here.XY;
        transform.LocalEulerAngles = new(0, 0, MathF.Atan2(-ahead.X, ahead.Y) * Maths.RadiansToDegrees);
        transform.LocalScale = new(size, size * tilt, 1);
        mark.Color = mark.Color.WithAlpha(Alpha * fade);
        mark.Owner.SetActive(ShowsWater(transform));
        return true;
    }

    /// <summary>Whether the mark stays clear of every part, where the way passes behind a hull or a mine.</summary>
    private bool ShowsWater(RectTransform mark)
    {
        var (sin, cos) = MathF.SinCos(mark.LocalEulerAngles.Z * Maths.DegreesToRadians);
        var half = mark.Size * mark.LocalScale.XY / 2;
        var reach = new Vector2(
            MathF.Abs(cos) * half.X + MathF.Abs(sin) * half.Y,
            MathF.Abs(sin) * half.X + MathF.Abs(cos) * half.Y
        );
        var covers = Rect.FromCorners(mark.AnchoredPosition - reach, mark.AnchoredPosition + reach);
        foreach (var part in _parts)
        {
            if (part.Intersect(covers).Size is { X: > 0, Y: > 0 })
                return false;
        }
        return true;
    }

    /// <summary>Lists where on the screen the parts within reach of the marks show above the water.</summary>
    private void FindParts()
    {
        _parts.Clear();
        var level = Sea.Current?.Level ?? 0;
        var reach = FirstAt + Spacing * _marks.Length;
        Physics.Within(reach, _torpedo.Transform.Position, LayerMask.Of(EnemyBase.PartLayer), _near);
        foreach (var part in _near)
        {
            var box = part.Bounds;
            if (
                box.Max.Y > level
                && OnScreen(box.Min with { Y = MathF.Max(box.Min.Y, level) }, box.Max) is { } shown
            )
                _parts.Add(shown);
        }
    }

    /// <summary>The screen's upright rectangle around a box of the world; none if any of it lies behind the camera.</summary>
    private Rect? OnScreen(Vector3 min, Vector3 max)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var at = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var onScreen = _camera.WorldToScreen(at);
            if (onScreen.Z <= 0)
                return null;
            (low, high) = (Vector2.Min(low, onScreen.XY), Vector2.Max(high, onScreen.XY));
        }
        return Rect.FromCorners(low, high);
    }
}
