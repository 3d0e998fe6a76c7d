namespace Torvenna.Desktop;

/// <summary>
/// The input that arrived since the last step. When several steps are due at once, each gets an equal share of the
/// pointer's path, because the game's rules count movement frame by frame. The order of events is kept.
/// </summary>
public sealed class InputBacklog
{
    private readonly Queue<Entry> _entries = new();
    private Vector2? _newest;
    private int _moves;

    // The share of the move at the head of the queue that earlier steps have taken.
    private float _shareTaken;

    /// <summary>The end of the last whole move that was handed over.</summary>
    public Vector2 Reached { get; private set; }

    public void MovePointer(Vector2 to)
    {
        if (to == _newest)
            return;
        if (_newest is null)
            Reached = to;

        _newest = to;
        _moves++;
        _entries.Enqueue(new() { Pointer = to });
    }

    public void SetKey(Key key, bool down) => _entries.Enqueue(new() { Key = key, IsDown = down });

    public void TurnWheel(float notches) => _entries.Enqueue(new() { Wheel = notches });

    public void Type(string text) => _entries.Enqueue(new() { Text = text });

    /// <summary>Hands over the share of the next step, one of <paramref name="stepsLeft"/>; the last takes all.</summary>
    public void Deal(InputState input, int stepsLeft)
    {
        var allowance = stepsLeft > 1 ? (_moves - _shareTaken) / stepsLeft : float.PositiveInfinity;
        while (_entries.TryPeek(out var next))
        {
            if (next.Pointer is { } target)
            {
                if (allowance < 1 - _shareTaken)
                {
                    _shareTaken += allowance;
                    input.MovePointer(Vector2.Lerp(Reached, target, _shareTaken));
                    return;
                }

                allowance -= 1 - _shareTaken;
                (Reached, _shareTaken) = (target, 0);
                _moves--;
            }
            _entries.Dequeue().SendTo(input);
        }
    }

    private readonly record struct Entry(Vector2? Pointer, Key Key, bool IsDown, float Wheel, string? Text)
    {
        public void SendTo(InputState input)
        {
            if (Pointer is { } to)
                input.MovePointer(to);
            else if (Text is not null)
                input.Type(Text);
            else if (Key != Key.None)
                input.SetKey(Key, IsDown);
            else
                input.TurnWheel(Wheel);
        }
    }
}
