using Torvenna.Core;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>
/// Lends the pointer to the scripted player from the press that opens a level's gate until the level's result shows;
/// before and after, the pointer is the person's.
/// </summary>
internal sealed class FightingHand
{
    private UITapToPlay? _gate;
    private Fight? _fight;

    public bool IsFighting => _fight is not null;

    /// <summary>Call before each step, on the game's thread, so that the step sees what the hand did.</summary>
    public void Act()
    {
        // The gate outlives the levels, but not a return to the loader.
        if (Scenes.Find<UITapToPlay>() is { } gate && gate != _gate)
        {
            _gate = gate;
            gate.Pressed += Begin;
        }
        if (_fight is not { } fight)
            return;

        if (fight.Level.IsAlive() && OnScreen.Won is null)
            fight.Pilot.Act(fight.Hand);
        else
        {
            fight.Hand.Lift();
            _fight = null;
        }
    }

    private void Begin() =>
        _fight = new(
            Scenes.Find<MechanicController>(),
            Pilots.For(OnScreen.Levels.CurrentLevel),
            new Hand(Runtime.Current.Input)
        );

    private sealed record Fight(MechanicController? Level, IPilot Pilot, Hand Hand);
}
