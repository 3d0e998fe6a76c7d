namespace Brenvik.UI;

/// <summary>What a new popup does about the one in front.</summary>
public enum PopupShow
{
    DONT_SHOW_IF_OTHERS_SHOWING = 0,
    REPLACE_CURRENT = 1,

    /// <summary>Hides it until the new one closes.</summary>
    STACK = 2,

    /// <summary>The manager's own way of bringing back a hidden popup; not for callers.</summary>
    SHOW_PREVIOUS = 3,
}
