namespace Torvenna.Playtest;

/// <summary>A scripted player whose thinking the benchmark leaves out of its frames, as a player's game has none of it.</summary>
internal sealed class UntimedPilot(IPilot pilot, RealTimeLoop loop) : IPilot
{
    public void Act(Hand hand) => loop.OffTheClock(() => pilot.Act(hand));
}
