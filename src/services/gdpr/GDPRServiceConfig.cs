using Brenvik.Services;

namespace Brenvik.GDPR;

/// <summary>Which version of the terms every player must have accepted, and the age toggle of the consent popup.</summary>
public sealed class GDPRServiceConfig : ServiceConfig
{
    /// <summary>0 asks nobody.</summary>
    public int versionTos;

    /// <summary>1 shows the toggle by which the player says they are over 18.</summary>
    public int eighteenToggleActive;

    /// <summary>1 ticks that toggle when the popup opens.</summary>
    public int eighteenToggleChecked;
}
