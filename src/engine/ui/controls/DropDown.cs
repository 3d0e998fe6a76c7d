namespace Torvenna.Engine.UI;

/// <summary>Shows one of several options, and unfolds a list of them all on a click.</summary>
public sealed class DropDown : Control, IHandlesClick
{
    public required TextGraphic Caption;

    /// <summary>On the inactive object that unfolds. Give that a canvas of its own, so that nothing covers or clips it.</summary>
    public required ModalPanel List;

    /// <summary>The object within the list that lays out the rows.</summary>
    public required SceneObject Rows;

    /// <summary>Builds the row for an option, given its text and whether it is the selected one.</summary>
    public required Func<string, bool, Button> BuildRow;

    private int _selected;

    /// <summary>Raised by every change of <see cref="Selected"/>, whoever made it.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowSelected();
        }
    } = [];

    /// <summary>An index into <see cref="Options"/>.</summary>
    public int Selected
    {
        get => Math.Clamp(_selected, 0, Math.Max(Options.Count - 1, 0));
        set
        {
            (var was, _selected) = (Selected, value);
            ShowSelected();
            if (Selected != was)
                Guard.Raise(Changed, Selected);
        }
    }

    public string SelectedText => Options.Count > 0 ? Options[Selected] : "";

    void IHandlesClick.OnPointerClick(PointerEvent pointer)
    {
        // A click on the list's own frame bubbles up to here.
        if (IsUsable && !List.IsRunning)
            Unfold();
    }

    protected override void OnCreate()
    {
        List.BackPressed += Fold;
        List.PressedOutside += Fold;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Caption.Text = SelectedText;
    }

    protected override void OnDisable() => Fold();

    private void Unfold()
    {
        foreach (var stale in Rows.Transform.Children.ToArray())
            stale.Owner.DestroyNow();
        foreach (var (index, option) in Options.Index())
        {
            var row = BuildRow(option, index == Selected);
            row.Clicked += Fold;
            row.Clicked += () => Selected = index;
            Rows.Add(row.Owner);
        }
        List.Owner.SetActive(true);
    }

    private void Fold() => List.Owner.SetActive(false);

    private void ShowSelected()
    {
        if (IsRunning)
            Caption.Text = SelectedText;
    }
}
