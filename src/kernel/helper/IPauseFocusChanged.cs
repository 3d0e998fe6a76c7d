namespace Brenvik.Utils;

/// <summary>A listener of <see cref="MonoInstance"/> for the application's pauses.</summary>
public interface IPauseFocusChanged
{
    void OnPaused(bool paused);
    void OnFocus(bool focused);
}
