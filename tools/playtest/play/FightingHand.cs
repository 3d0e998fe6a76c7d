using Torvenna.Core;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>
/// Lends the pointer to the scripted player from the press that opens a level's gate until the level's result shows;
/// before and after, the pointer is the person's.
/// </summary>
public sealed class FightingHand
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

        if (!fight.Level.IsAlive() || OnScreen.Won is not null)
        {
            fight.Hand?.Lift();
            _fight = null;
        }
        // The press that opened the gate is the person's until its release, which may come frames later: a hand that
        // pressed before it would be lifted by it, and think itself still down.
        else if (fight.Hand is null && !Input.PointerHeld)
            fight.Hand = new Hand(Runtime.Current.Input, Input.Pointer);
        else if (fight.Hand is { } hand)
            fight.Pilot.Act(hand);
    }

    private void Begin() =>
        _fight = new(Scenes.Find<MechanicController>(), Pilots.For(OnScreen.Levels.CurrentLevel));

    private sealed class Fight(MechanicController? level, IPilot pilot)
    {
        public MechanicController? Level { get; } = level;
        public IPilot Pilot { get; } = pilot;
        public Hand? Hand { get; set; }
    }
}
