/*
 * Tweens a rectangle's anchored position through Tweens.To, whose static lambdas capture nothing
 * and are handed the rectangle instead.
 */
namespace Torvenna.Engine;

/// <summary>Tweens of a UI rectangle's place.</summary>
public static class RectTweens
{
    extension(RectTransform rect)
    {
        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            Tweens.To(
                rect,
                static r => r.AnchoredPosition,
                static (r, value) => r.AnchoredPosition = value,
                Vector2.Lerp,
                position,
                seconds
            );

        // Rereads the position at every write and replaces only Y, so that something else can move
        // X meanwhile.
        public Tween MoveAnchoredYTo(float y, float seconds) =>
            Tweens.To(
                rect,
                static r => r.AnchoredPosition.Y,
                static (r, value) => r.AnchoredPosition = r.AnchoredPosition with { Y = value },
                y,
                seconds
            );
    }
}
