/*
 * Turns presses and keys into edits of one string with a caret. A press takes focus and picks the
 * caret's place; while focus lasts, OnFrame sends typed characters and editing keys through
 * Replace, which sets the caret and then Text. The setter calls Show, which lays out label,
 * placeholder and caret from that state. Enter, a press elsewhere or becoming unusable drops focus
 * and raises Submitted.
 */
namespace Torvenna.Engine.UI;

/// <summary>One line of text that the user can type into after a press on it.</summary>
public sealed class TextField : Control
{
    private const double BlinkSeconds = 1;
    private const int FramesBeforeRepeat = 24;
    private const int FramesPerRepeat = 3;

    private static readonly Key[] EditingKeys =
    [
        Key.Backspace,
        Key.Delete,
        Key.Left,
        Key.Right,
        Key.Home,
        Key.End,
    ];

    /// <summary>Left-aligned. Under a clip, it slides to keep the caret in view.</summary>
    public required TextGraphic Label;

    /// <summary>A thin bar, child of the label.</summary>
    public RectTransform? Caret;

    /// <summary>Active while there is no text.</summary>
    public SceneObject? Placeholder;
    public int MaxLength = 200;

    /// <summary>Which typed characters it takes; all that print, unless set.</summary>
    public Predicate<char>? Accepts;

    private int _caret;
    private float _slide;
    /// <summary>
    /// Frame of the latest press on this field, by which OnFrame tells it from a press elsewhere.
    /// </summary>
    private long _pressedOn;
    private double _editedAt;
    private (Key Key, long Since) _held;

    /// <summary>Raised by every change of <see cref="Text"/>, whoever made it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the typing ends, by Enter or by a press elsewhere.</summary>
    public event Action<string>? Submitted;

    public bool HasFocus { get; private set; }

    public string Text
    {
        get;
        set
        {
            (var was, field) = (field, value ?? "");
            if (IsRunning)
                Show();
            if (field != was)
                Guard.Raise(Changed, field);
        }
    } = "";

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsUsable)
            return;

        var x = pointer.PositionIn(Label.Transform).X;
        // Three letters have four caret places, 0 to 3; the nearest to the pointer wins, the lower
        // on a tie.
        _caret = Enumerable.Range(0, Text.Length + 1).MinBy(letter => MathF.Abs(Label.CaretAt(letter).X - x));
        (HasFocus, _pressedOn, _editedAt) = (true, Time.Frame, Time.Real);
        Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (Label.ReadsTags, Label.Wraps, HasFocus) = (false, false, false);
        Show();
    }

    protected override void OnFrame()
    {
        if (!HasFocus)
            return;

        // Read past any modal panel: the field may be on it.
        var input = Runtime.Current.Input;
        if (input.TypedText is not "")
            Insert(input.TypedText);
        foreach (var key in EditingKeys)
        {
            if (Strikes(input, key))
                Edit(key);
        }

        // Edits come first, so characters typed in the same frame as Enter are still submitted.
        // The press that gives focus is itself a mouse button going down, and without the frame
        // check it would end the typing at once.
        if (
            input.WentDown(Key.Enter)
            || input.WentDown(Key.MouseLeft) && _pressedOn != Time.Frame
            || !IsUsable
        )
        {
            HasFocus = false;
            Guard.Raise(Submitted, Text);
        }
        Show();
    }

    private bool Strikes(InputState input, Key key)
    {
        if (input.WentDown(key))
            _held = (key, Time.Frame);

        var frames = Time.Frame - _held.Since;
        // Strikes on frame 0 of a hold, then on 24, 27, 30 and so on. Only the key that went down
        // last is remembered, so an older one still held stops repeating.
        return _held.Key == key
            && input.IsHeld(key)
            && (frames == 0 || frames >= FramesBeforeRepeat && frames % FramesPerRepeat == 0);
    }

    /// <summary>
    /// At full length the count to take is zero or less, which yields no letters.
    /// </summary>
    private void Insert(string typed) =>
        Replace(
            _caret,
            _caret,
            string.Concat(
                typed
                    .Where(letter =>
                        !char.IsControl(letter)
                        && !char.IsSurrogate(letter)
                        && Accepts?.Invoke(letter) != false
                    )
                    .Take(MaxLength - Text.Length)
            )
        );

    private void Edit(Key key)
    {
        var (before, after) = (Math.Max(_caret - 1, 0), Math.Min(_caret + 1, Text.Length));
        // An empty range only moves the caret: from 3, Backspace cuts 2 to 3, while Left goes to 2
        // and cuts nothing.
        var (from, to) = key switch
        {
            Key.Backspace => (before, _caret),
            Key.Delete => (_caret, after),
            Key.Left => (before, before),
            Key.Right => (after, after),
            Key.Home => (0, 0),
            _ => (Text.Length, Text.Length),
        };
        Replace(from, to, "");
    }

    private void Replace(int from, int to, string insert)
    {
        (_caret, _editedAt) = (from + insert.Length, Time.Real);
        // The caret must be set before this, as the setter runs Show, which clamps and places it.
        Text = Text[..from] + insert + Text[to..];
    }

    private void Show()
    {
        Label.Text = Text;
        Placeholder?.SetActive(Text is "");
        _caret = HasFocus ? Math.Min(_caret, Text.Length) : 0;

        var (line, caret) = (Label.RectTransform, Label.CaretAt(_caret));
        var slide = MathF.Max(caret.X - line.Rect.Max.X, 0);
        // Applies only the change in slide, which keeps the label's own position: from 10 to 25,
        // it moves 15 left.
        line.AnchoredPosition += new Vector2(_slide - slide, 0);
        _slide = slide;

        Caret?.LocalPosition = caret.WithZ();
        Caret?.Owner.SetActive(HasFocus && (Time.Real - _editedAt) % BlinkSeconds < BlinkSeconds / 2);
    }
}
