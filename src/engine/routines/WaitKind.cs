namespace Torvenna.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Steps,
}
