using Torvenna.Torpedo.Core;

namespace Torvenna.Torpedo.View;

/// <summary>
/// Marks the way that the torpedo will run in the next seconds, as its rudder stands now, so that the smallest touch
/// of the finger shows at once in the bend of the marks. Each mark points along the way and shrinks with distance.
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

    private const float StepSeconds = 1f / 30;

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
            // The torpedo's own steps: ahead at its speed, its heading eased towards the one that the rudder wants.
            var (position, heading) = (_torpedo.Transform.Position, _torpedo.Transform.EulerAngles.Y);
            var wanted = _torpedo.Stage == RunStage.Running ? _torpedo.TargetHeading : heading;
            var step = _torpedo._moveSpeed * StepSeconds;
            var easing = Maths.Clamp01(StepSeconds * _torpedo._rotationSpeed);
            var (run, next) = (0f, FirstAt);
            while (placed < _marks.Length)
            {
                var along = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
                position += along * step;
                run += step;
                heading += Maths.DeltaAngle(heading, wanted) * easing;
                if (run < next)
                    continue;

                if (!Mark(_marks[placed], position, along, (float)placed / _marks.Length))
                    break;
                placed++;
                next += Spacing;
            }
        }
        for (var i = placed; i < _marks.Length; i++)
            _marks[i].Owner.SetActive(false);
    }

    /// <summary>Says whether the point is before the camera, where a mark can show it.</summary>
    private bool Mark(Graphic mark, Vector3 point, Vector3 along, float share)
    {
        var here = _camera.WorldToScreen(point);
        if (here.Z <= 0)
            return false;

        var ahead = _camera.WorldToScreen(point + along) - here;
        var transform = mark.RectTransform;
        mark.Owner.SetActive(true);
        transform.AnchoredPosition = here.XY;
        transform.LocalEulerAngles = new(0, 0, MathF.Atan2(-ahead.X, ahead.Y) * Maths.RadiansToDegrees);
        transform.LocalScale = new(Maths.Clamp(FullSizeDepth / here.Z, SmallestScale, 1));
        mark.Color = mark.Color.WithAlpha(Alpha * (1 - share));
        return true;
    }
}
