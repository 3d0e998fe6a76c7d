namespace Torvenna.Content;

/// <summary>Plays the animator on its object from the start each time that the object is shown.</summary>
internal sealed class ReplayOnEnable : Component
{
    protected override void OnEnable()
    {
        var animator = Require<Animator>();
        animator.Play(animator.CurrentState);
    }
}
