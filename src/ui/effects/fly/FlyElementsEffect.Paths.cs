/*
 * Builds one flight as a paused main sequence, with a staggered move for each element, and plays
 * it once all are placed. The three Fly methods take elements from GetOrCreateFlyElement, directly
 * or through GetTweenElementsList, and space them with StartTime. Each move to the target ends in
 * ElementFlyComplete, which hides the element and passes it on for reuse, while the end of the
 * main sequence clears IsFlying. The count must be above zero, which StartFly checks before it
 * calls Fly.
 */
using Brenvik.Utils;

namespace Brenvik.Effects.FlyUIElements;

/// <summary>The ways an element can go: straight, along one shared curve, or out onto a circle first.</summary>
public abstract partial class FlyElementsEffect
{
    private const int FullTurn = 360;

    /// <summary>With <paramref name="peakScale"/>, each element swells on its way and announces no departure.</summary>
    private protected void FlyStraight(int count, float? peakScale = null)
    {
        var settings = Settings;
        var main = CreateMainSequence();
        // Both points are worked out once, so a target that moves during the flight is not chased.
        var (start, end) = (GetLocalPosition(settings.Start), GetLocalPosition(settings.End));
        for (var i = 0; i < count; i++)
        {
            // The callbacks run after the loop has moved on, and they would all share one i; the
            // copy keeps each element's own number.
            var (element, index) = (GetOrCreateFlyElement(), i);
            element.Transform.LocalPosition = start;
            var flight = element
                .Transform.MoveLocalTo(end, settings.Duration)
                .Eased(settings.Easing)
                .WhenDone(() => ElementFlyComplete(element, index, count));
            main.At(
                StartTime(settings, i, count),
                peakScale is null ? flight.WhenStarted(() => ElementFlyStart(index, count)) : flight
            );
            if (peakScale is { } peak)
            {
                var half = settings.Duration / 2;
                main.With(element.Transform.ScaleTo(peak, half).Eased(Ease.InSine))
                    .With(element.Transform.ScaleTo(1, half).Eased(Ease.OutSine).Delayed(half));
            }
        }
        main.Play();
    }

    /// <summary>Every element follows one curve, whose control point is half the way shifted by the ranges.</summary>
    private protected void FlyCurved(int count, float horizontalRange, float verticalRange)
    {
        var settings = Settings;
        var main = CreateMainSequence();
        var (start, end) = (GetLocalPosition(settings.Start), GetLocalPosition(settings.End));
        var control = (end - start) / 2 + new Vector3(horizontalRange, verticalRange, 0);
        for (var i = 0; i < count; i++)
        {
            var (element, index) = (GetOrCreateFlyElement(), i);
            element.Transform.LocalPosition = start;
            main.At(
                StartTime(settings, i, count),
                Along(element, start, control, end, settings)
                    .WhenStarted(() => ElementFlyStart(index, count))
                    .WhenDone(() => ElementFlyComplete(element, index, count))
            );
        }
        main.Play();
    }

    /// <summary>The elements burst out together onto a circle round the start, then fly in one by one in shuffled order.</summary>
    private protected void FlyFromCircle(int count, CirclePath path)
    {
        var settings = Settings;
        var main = CreateMainSequence();
        var (start, end) = (GetLocalPosition(settings.Start), GetLocalPosition(settings.End));
        var list = GetTweenElementsList(count);
        // Whole degrees: 50 elements get 360 / 50 = 7 each, so the last sits at 350 and the gap
        // after it is wider.
        var step = FullTurn / count;
        var burst = CreateInternalSequence();
        for (var k = 1; k <= list.Count; k++)
        {
            var element = list[k - 1].Element;
            // Elements are handed out active; this hides them until their burst move starts.
            element.SetActive(false);
            element.Transform.LocalPosition = start;
            var onCircle = MathUtils.RandomCircle(start, path.Radius, k * step);
            // Slides the point along Shift by up to half the radius either way: radius 100 and
            // Shift (1, 0) move x by -50 to 50.
            var spread = Chance.Looks.Range(-path.Radius / 2, path.Radius / 2);
            list[k - 1].startPos = (onCircle + path.Shift * spread).WithZ();
            burst.At(
                0,
                element
                    .Transform.MoveLocalTo(list[k - 1].startPos, settings.Duration)
                    .WhenStarted(() => element.SetActive(true))
            );
        }

        main.Then(burst);
        // Each record carries its own startPos, so only the order of departure changes. Indexes
        // are given out after this, so the target still hears arrivals counted from 1 to n.
        list.Shuffle();
        var inwards = CreateInternalSequence();
        for (var j = 0; j < list.Count; j++)
        {
            var (record, index, total) = (list[j], j, list.Count);
            var flight = path.Curved
                ? Along(record.Element, record.startPos, Bent(record.startPos, end, j, path), end, settings)
                : record.Element.Transform.MoveLocalTo(end, settings.Duration).Eased(settings.Easing);
            inwards.At(
                StartTime(settings, j, total),
                flight.WhenDone(() => ElementFlyComplete(record.Element, index, total))
            );
        }
        main.Then(inwards).Play();
    }

    /// <summary>
    /// Multiplying by the float first avoids whole-number division: a spread of 1 over 4 elements
    /// gives 0, 0.25, 0.5 and 0.75.
    /// </summary>
    private static float StartTime(FlySettings settings, int index, int count) =>
        settings.Spread * index / count;

    /// <summary>
    /// Neighbours in the order bend to opposite sides: with both ranges 40, index 1 draws x and y
    /// from 0 to 40, index 0 from -40 to 0.
    /// </summary>
    private static Vector3 Bent(Vector3 from, Vector3 end, int index, CirclePath path)
    {
        var side = index % 2 == 1 ? 1 : -1;
        var x = Chance.Looks.Range(0, side * path.HorizontalRange);
        var y = Chance.Looks.Range(0, side * path.VerticalRange);
        return (end - from) / 2 + new Vector3(x, y, 0);
    }

    /// <summary>
    /// The easing acts on t, so it changes the pace along the curve and not its shape.
    /// </summary>
    private static Tween Along(
        SceneObject element,
        Vector3 from,
        Vector3 control,
        Vector3 end,
        FlySettings settings
    ) =>
        Tweens
            .Number(
                0,
                1,
                settings.Duration,
                t =>
                    element.Transform.LocalPosition = MathUtils
                        .GetBezierQuadraticPoint(from.XY, control.XY, end.XY, t)
                        .WithZ()
            )
            .TiedTo(element)
            .Eased(settings.Easing);
}
