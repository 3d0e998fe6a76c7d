namespace Torvenna.Ship.Core;

/// <summary>Starts the animation in which a ship goes down.</summary>
public static class Sinking
{
    public const string Parameter = "isDie";

    /// <summary>Sets the parameter until the end of the frame.</summary>
    public static IEnumerator<Wait> Pulse(params Animator[] animators)
    {
        foreach (var animator in animators)
            animator.SetBool(Parameter, true);

        yield return Wait.EndOfFrame;

        foreach (var animator in animators)
            animator.SetBool(Parameter, false);
    }
}
