namespace Torvenna.Engine;

/// <summary>Advances the enabled animators. One enabled during the pass waits for the next.</summary>
internal sealed class AnimatorSystem : FrameSystem
{
    private readonly List<Animator> _due = [];

    public static AnimatorSystem Current => Runtime.Current.System<AnimatorSystem>();

    public List<Animator> Animators { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Animators;

    protected internal override void Step()
    {
        _due.AddRange(Animators);
        foreach (var animator in _due)
            Guard.Run(static each => each.Step(), animator);
        _due.Clear();
    }
}
