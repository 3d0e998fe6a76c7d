namespace Brenvik.Utils;

/// <summary>How loudly a <see cref="HelpBoxAttribute"/> is shown.</summary>
public enum HelpBoxMessageType
{
    None,
    Info,
    Warning,
    Error,
}
