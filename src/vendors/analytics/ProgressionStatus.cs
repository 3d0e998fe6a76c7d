namespace Brenvik.Vendors;

/// <summary>What happened to the level that a progression event names.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
