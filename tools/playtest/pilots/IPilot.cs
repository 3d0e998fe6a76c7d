namespace Torvenna.Playtest;

/// <summary>
/// The scripted player of one mechanic, made anew for each level. It may look at whatever the screen shows, but
/// only through a <see cref="Reaction{TSight}"/>, and changes nothing except through the hand.
/// </summary>
public interface IPilot
{
    /// <summary>Called before each frame once the gate is open. The hand starts lifted, in the middle of the screen.</summary>
    void Act(Hand hand);
}
