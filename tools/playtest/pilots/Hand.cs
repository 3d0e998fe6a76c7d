namespace Torvenna.Playtest;

/// <summary>The scripted player's only way to act: one pointer, no faster than a person moves it.</summary>
/// <param name="input">What the application reads.</param>
/// <param name="from">Where the pointer stands when the hand takes it.</param>
public sealed class Hand(InputState input, Vector2 from)
{
    /// <summary>In logical pixels: about a screen's width a second.</summary>
    public const float MaxPixelsPerFrame = 20;

    public Vector2 Position { get; private set; } = from;

    public bool IsDown { get; private set; }

    public void Press() => input.SetKey(Key.MouseLeft, IsDown = true);

    public void Lift() => input.SetKey(Key.MouseLeft, IsDown = false);

    /// <summary>Moves one frame's way towards a point of the screen, down or lifted, and says whether it is there.</summary>
    public bool MoveTowards(Vector2 point)
    {
        point = Vector2.Clamp(point, Vector2.Zero, Display.Size);
        Position = Vector3.MoveTowards(Position.WithZ(), point.WithZ(), MaxPixelsPerFrame).XY;
        input.MovePointer(Position);
        return Position == point;
    }
}
