namespace Brenvik.Vendors;

/// <summary>The subscription reader's three-valued answer.</summary>
public enum SubscriptionResult
{
    True = 0,
    False = 1,
    Unsupported = 2,
}
