namespace Torvenna.Engine;

/// <summary>Starts and stops tweens. Pass <c>static</c> lambdas, and a tween is one small allocation.</summary>
public static class Tweens
{
    public const Ease DefaultEase = Ease.OutQuad;

    private static TweenSystem Running => Runtime.Current.System<TweenSystem>();

    /// <summary>Makes the tween pass ahead of its first use.</summary>
    public static void Initialize() => _ = Running;

    public static Sequence Sequence() => new();

    /// <summary>A sequence that waits and then makes one call.</summary>
    public static Sequence After(float seconds, Action call) => Sequence().At(seconds, call);

    /// <summary>Runs a number from one value to another and reports it on every update.</summary>
    public static Tween Number(float from, float to, float seconds, Action<float> update) =>
        To(update, _ => from, static (report, value) => report(value), to, seconds);

    public static PropertyTween<T, float> To<T>(
        T owner,
        Func<T, float> read,
        Action<T, float> write,
        float end,
        float seconds
    )
        where T : class => To(owner, read, write, float.Lerp, end, seconds);

    public static PropertyTween<T, Vector3> To<T>(
        T owner,
        Func<T, Vector3> read,
        Action<T, Vector3> write,
        Vector3 end,
        float seconds
    )
        where T : class => To(owner, read, write, Vector3.Lerp, end, seconds);

    /// <summary>Tweens any property of <paramref name="owner"/>, given a way to blend two of its values.</summary>
    public static PropertyTween<T, TValue> To<T, TValue>(
        T owner,
        Func<T, TValue> read,
        Action<T, TValue> write,
        Func<TValue, TValue, float, TValue> blend,
        TValue end,
        float seconds
    )
        where T : class
        where TValue : struct => new PropertyTween<T, TValue>(owner, read, write, blend, end, seconds);

    /// <summary>Stops every tween, without completion callbacks.</summary>
    public static void KillAll() => Running.Kill(0, static (_, _) => true);

    public static void KillNamed(string id) => Running.Kill(id, static (tween, id) => tween.Id == id);

    /// <summary>How many tweens of <paramref name="target"/> are running or paused, as <see cref="KillOn"/> would stop them.</summary>
    public static int CountOn(object target) =>
        Running.Count(target, static (tween, target) => tween.Target == target);

    /// <summary>Stops the tweens of <paramref name="target"/>, except those nested in a sequence.</summary>
    public static void KillOn(object target) =>
        Running.Kill(target, static (tween, target) => tween.Target == target);
}
