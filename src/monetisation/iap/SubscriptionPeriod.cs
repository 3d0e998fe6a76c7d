namespace Brenvik.Iap;

/// <summary>How long a subscription runs; the member name is a localisation key.</summary>
public enum SubscriptionPeriod
{
    None = 0,
    Week = 1,
    Month = 2,
    Month2 = 3,
    Month3 = 4,
    Month6 = 5,
    Year = 6,
}
