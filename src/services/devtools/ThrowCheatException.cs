namespace Brenvik.Cheats;

/// <summary>Throws, to see how a failure is reported and captured.</summary>
public sealed class ThrowCheatException : Component
{
    public void ThrowTextException() => throw new InvalidOperationException("Text Exception from cheats");
}
