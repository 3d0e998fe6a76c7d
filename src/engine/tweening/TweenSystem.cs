/*
 * Keeps the listed tweens, which enter through Add, and moves them forward once per frame. Kill
 * only marks a tween; Step drops it from the list after the pass.
 */
namespace Torvenna.Engine;

/// <summary>Advances the running tweens in the order of their making. One made during the pass waits for the next.</summary>
internal sealed class TweenSystem : FrameSystem
{
    private readonly List<Tween> _tweens = [];

    protected internal override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill<T>(T key, Func<Tween, T, bool> matches)
    {
        foreach (var tween in _tweens)
        {
            // A nested tween is left to the sequence that drives it.
            if (!tween.IsNested && matches(tween, key))
                tween.Kill();
        }
    }

    public int Count<T>(T key, Func<Tween, T, bool> matches)
    {
        var count = 0;
        foreach (var tween in _tweens)
        {
            if (tween.IsActive && !tween.IsNested && matches(tween, key))
                count++;
        }
        return count;
    }

    protected internal override void Step()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again on the next frame, while the rest still
                // run.
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        // Waits until the loop is over, so that its indexes hold.
        _tweens.RemoveAll(static tween => tween.TryRetire());
    }
}
