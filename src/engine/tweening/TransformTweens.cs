/*
 * Builds tweens that read and write one property of a transform through Tweens.To. Plain moves and
 * scales pass just an end value, while turns, jumps and shakes bring a blend of their own. Jumps
 * and shakes are eased linearly, since their blends already shape the motion. The start value is
 * read when the tween begins, so a delayed one sets out from wherever the transform is then.
 */
namespace Torvenna.Engine;

/// <summary>Tweens of a transform's place, turn and size.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tweens.To(
                transform,
                static t => t.Position,
                static (t, value) => t.Position = value,
                position,
                seconds
            );

        /// <summary>Moves along the world's z axis, leaving the other two to whoever else sets them.</summary>
        public Tween MoveZTo(float z, float seconds) =>
            Tweens.To(
                transform,
                static t => t.Position.Z,
                static (t, value) => t.Position = t.Position with { Z = value },
                z,
                seconds
            );

        // Works in the parent's space, so the transform goes along with a parent that moves
        // meanwhile.
        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tweens.To(
                transform,
                static t => t.LocalPosition,
                static (t, value) => t.LocalPosition = value,
                position,
                seconds
            );

        /// <summary>Turns the shortest way to local Euler angles.</summary>
        public Tween TurnLocalTo(Vector3 degrees, float seconds) =>
            Tweens.To(
                transform,
                static t => t.LocalRotation,
                static (t, value) => t.LocalRotation = value,
                Quaternion.Slerp,
                Quaternion.Euler(degrees),
                seconds
            );

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tweens.To(
                transform,
                static t => t.LocalScale,
                static (t, value) => t.LocalScale = value,
                scale,
                seconds
            );

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Moves to <paramref name="position"/> in arcs that rise <paramref name="height"/> above the straight way.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float seconds) =>
            Tweens
                .To(
                    transform,
                    static t => t.Position,
                    static (t, value) => t.Position = value,
                    Arcs(height, jumps),
                    position,
                    seconds
                )
                .Eased(Ease.Linear);

        /// <summary>Like <see cref="JumpTo"/>, in its parent's space.</summary>
        public Tween JumpLocalTo(Vector3 position, float height, int jumps, float seconds) =>
            Tweens
                .To(
                    transform,
                    static t => t.LocalPosition,
                    static (t, value) => t.LocalPosition = value,
                    Arcs(height, jumps),
                    position,
                    seconds
                )
                .Eased(Ease.Linear);

        /// <summary>Shakes the scale by up to <paramref name="strength"/>, fading out to the scale it had.</summary>
        public Tween ShakeScale(float seconds, float strength, float shakesPerSecond = 10)
        {
            // One swing is half a sine wave, so 0.5 seconds at 10 per second gives 5 swings to
            // alternating sides. Without the floor of 1, a shake of 0.04 seconds would round to 0
            // swings and leave the scale still.
            var swings = MathF.Max(1, MathF.Round(seconds * shakesPerSecond));
            // A random direction in the XY plane, so the Z scale keeps its value. It is passed as
            // the end value but serves as the amplitude: the scale returns to rest because the
            // fade reaches 0 at progress 1.
            var reach = Quaternion.Euler(0, 0, Chance.Looks.Range(0f, 360f)) * Vector3.Right * strength;
            return Tweens
                .To(
                    transform,
                    static t => t.LocalScale,
                    static (t, value) => t.LocalScale = value,
                    (rest, swing, progress) =>
                        rest + swing * (float.SinPi(progress * swings) * (1 - progress)),
                    reach,
                    seconds
                )
                .Eased(Ease.Linear);
        }
    }

    private static Func<Vector3, Vector3, float, Vector3> Arcs(float height, int jumps) =>
        (from, to, progress) =>
        {
            // Runs from 0 towards 1 once per jump. With 2 jumps and height 3, progress 0.25 gives
            // 0.5 and a lift of 4 * 3 * 0.5 * 0.5 = 3, the top. At progress 1 the remainder is 0,
            // so the last jump lands on the end.
            var arc = progress * jumps % 1;
            return Vector3.Lerp(from, to, progress) + Vector3.Up * (4 * height * arc * (1 - arc));
        };
}
