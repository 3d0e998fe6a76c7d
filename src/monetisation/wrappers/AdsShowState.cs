namespace Brenvik.Wrappers;

/// <summary>Where a wrapped ad show stands.</summary>
public enum AdsShowState
{
    Empty = 0,
    Started = 1,
    Canceled = 2,
    Complete = 3,
    Closed = 4,
    Error = 5,
    Disabled = 6,
    UknownState = 7,
}
