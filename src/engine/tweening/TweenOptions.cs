namespace Torvenna.Engine;

/// <summary>Dresses a tween or a sequence. Set these before nesting it in a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Eases by a curve that is read from time 0 to time 1.</summary>
        public T Eased(Curve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Gives it an id for <see cref="Tweens.KillNamed"/>.</summary>
        public T Named(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Makes it end with <paramref name="target"/>, and answer to <see cref="Tweens.KillOn"/>.</summary>
        public T TiedTo(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Makes it run whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Holds it until <see cref="Tween.Play"/> or <see cref="Tween.Restart"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Calls back when it begins, after its delay.</summary>
        public T WhenStarted(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Calls back when it reaches its end; not when it is killed.</summary>
        public T WhenDone(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
