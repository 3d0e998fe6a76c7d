namespace Torvenna.Engine;

/// <summary>Counts a run's frames and the game time that they have covered.</summary>
internal sealed class FrameClock
{
    public long Frame { get; private set; }
    public double Game { get; private set; }
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Frame++;
        Delta = Time.RealDelta * Scale;
        Game += (double)Scale / Time.FramesPerSecond;
    }
}
