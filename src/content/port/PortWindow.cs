using Brenvik.Services;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>
/// Opens and closes the port over the result panel. The port is no popup, so that the popups that it opens, as a
/// purchase's thanks or forget-me's question, stand over it; the popup manager would hide a popup under them. The back
/// key closes it while no popup is open, and not with the key that closed the last one.
/// </summary>
public sealed class PortWindow : Component
{
    public required Animator Animator;

    private IPopupsManager? _popups;
    private long _popupsClosedInFrame = -1;

    /// <summary>Puts a new port under <paramref name="parent"/>, which it covers until it is closed.</summary>
    internal static void Open(Transform parent) =>
        Assets.Load<Template>(PortContent.Address)?.Instantiate(parent);

    public void Close() => Animator.SetBool(Popup.ShowParameter, false);

    /// <summary>The end of the closing.</summary>
    public void Closed() => Owner.Destroy();

    protected override void OnEnable()
    {
        _popups = ServiceLocator.Get<IPopupsManager>();
        _popups?.PopupsAllClosedEvent += NotePopupsClosed;
        Animator.SetBool(Popup.ShowParameter, true);
    }

    protected override void OnDisable() => _popups?.PopupsAllClosedEvent -= NotePopupsClosed;

    protected override void OnFrame()
    {
        if (
            Input.WasPressed(Key.Escape)
            && _popups?.GetOpenPopupsCount() is null or 0
            && _popupsClosedInFrame != Time.Frame
        )
            Close();
    }

    private void NotePopupsClosed() => _popupsClosedInFrame = Time.Frame;
}
