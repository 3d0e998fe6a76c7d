namespace Brenvik.Helpers;

/// <summary>
/// Lets a developer working in the editor raise an event from the keyboard: it tells whether its key went down or up.
/// A player's build ignores the key.
/// </summary>
public sealed class EditorKeyPressedTrigger : Component
{
    public Key key;

    /// <summary>Raised with true when the key goes down and with false when it comes up.</summary>
    public Action<bool>? OnKeyPressed;

    private bool _pressed;

    protected override void OnFrame()
    {
        if (!Application.IsEditor)
            return;
        if (Input.WasPressed(key))
            Tell(pressed: true);
        if (Input.WasReleased(key))
            Tell(pressed: false);
    }

    /// <summary>A key already held when the trigger came tells nothing as it comes up.</summary>
    private void Tell(bool pressed)
    {
        if (pressed == _pressed)
            return;
        _pressed = pressed;
        OnKeyPressed?.Invoke(pressed);
    }
}
