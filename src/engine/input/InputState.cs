namespace Torvenna.Engine;

/// <summary>
/// Takes a host's input events and deals them out to frames. Every press and every release gets a frame of its
/// own, with the pointer where it happened, however quickly they came.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> _events = new();
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _changed = [];
    private readonly HashSet<Key> _captured = [];

    /// <summary>A modal panel is up: whatever goes down now is hidden from <see cref="Input"/> until its release.</summary>
    internal bool IsCaptured { get; set; }

    internal Vector2 Pointer { get; private set; }
    internal Vector2 PointerDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";

    /// <summary>Nothing moved, turned, went down or came up in this frame.</summary>
    internal bool IsQuiet => PointerDelta == default && Wheel == 0 && _changed.Count == 0;

    /// <summary>Moves the pointer to a point of the logical screen.</summary>
    public void MovePointer(Vector2 to) => _events.Enqueue(new() { Pointer = to });

    public void SetKey(Key key, bool down) => _events.Enqueue(new() { Key = key, IsDown = down });

    /// <summary>Turns the wheel by notches, positive away from the user.</summary>
    public void TurnWheel(float notches) => _events.Enqueue(new() { Wheel = notches });

    public void Type(string text) => _events.Enqueue(new() { Text = text });

    internal bool IsHeld(Key key) => _held.Contains(key);

    internal bool HasChanged(Key key) => _changed.Contains(key);

    internal bool WentDown(Key key) => HasChanged(key) && IsHeld(key);

    internal bool WasCaptured(Key key) => _captured.Contains(key);

    internal void Advance()
    {
        var pointerWas = Pointer;
        _changed.Clear();
        (Wheel, TypedText) = (0, "");

        while (!HasChanged(Key.MouseLeft) && _events.TryPeek(out var next) && !HasChanged(next.Key))
            Apply(_events.Dequeue());
        PointerDelta = Pointer - pointerWas;
    }

    private void Apply(Event input)
    {
        Pointer = input.Pointer ?? Pointer;
        Wheel += input.Wheel;
        TypedText += input.Text;
        if (input.Key != Key.None && (input.IsDown ? _held.Add(input.Key) : _held.Remove(input.Key)))
            Change(input.Key);
    }

    private void Change(Key key)
    {
        _changed.Add(key);
        if (IsHeld(key))
            _ = IsCaptured ? _captured.Add(key) : _captured.Remove(key);
    }

    private readonly record struct Event(Vector2? Pointer, Key Key, bool IsDown, float Wheel, string? Text);
}
