namespace Brenvik.Helpers;

/// <summary>Carries a key and an event for the scene editor; it does nothing in the application.</summary>
public sealed class EditorKeyPressedTrigger : Component
{
    public Key key;

    /// <summary>For the editor to raise; the application never does.</summary>
    public Action<bool>? OnKeyPressed;
}
