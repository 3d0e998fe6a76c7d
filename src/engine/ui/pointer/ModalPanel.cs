namespace Torvenna.Engine.UI;

/// <summary>
/// While it runs, only its own graphics get the pointer, and <see cref="Input"/> reports no new press of any button
/// or key. Of several, the one enabled last counts.
/// </summary>
public sealed class ModalPanel : Component
{
    private static readonly PerRun<List<ModalPanel>> Open = new(() => []);

    /// <summary>Escape went down; nobody else hears of it.</summary>
    public event Action? BackPressed;

    /// <summary>The pointer went down on none of its graphics.</summary>
    public event Action? PressedOutside;

    public static ModalPanel? Top => Open.Value is [.., var top] ? top : null;

    internal void RaiseBackPressed() => Guard.Raise(BackPressed);

    internal void RaisePressedOutside() => Guard.Raise(PressedOutside);

    protected override void OnEnable()
    {
        Open.Value.Add(this);
        Runtime.Current.Input.IsCaptured = true;
    }

    protected override void OnDisable()
    {
        Open.Value.Remove(this);
        Runtime.Current.Input.IsCaptured = Top is not null;
    }
}
