namespace Brenvik.Vendors;

/// <summary>Whether a resource event tells of currency gained or spent.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}
