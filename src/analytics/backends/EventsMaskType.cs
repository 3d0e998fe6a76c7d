namespace Brenvik.Analytics;

/// <summary>How a backend reads its mask of event keys.</summary>
public enum EventsMaskType
{
    /// <summary>Everything but the keys that match.</summary>
    NotTrackThisEvents = 0,

    /// <summary>Only the keys that match.</summary>
    TrackOnlyThisEvents = 1,
}
