namespace Torvenna.Engine;

/// <summary>Places a sound in the world: at full volume within <paramref name="Near"/>, gone at <paramref name="Far"/>.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    // A sound straight to one side still reaches the other ear.
    private const float WidestPan = 0.8f;

    /// <summary>How loud, and how far to the right, a sound is at that offset from the ears.</summary>
    internal (float Volume, float Pan) Hear(Vector3 offset, Vector3 right)
    {
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, right) / MathF.Max(distance, MathF.Max(Near, 1e-3f));
        if (distance <= Near)
            return (1, pan);
        return (distance >= Far ? 0 : Near / distance * (Far - distance) / (Far - Near), pan);
    }
}
