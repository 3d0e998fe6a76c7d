namespace Brenvik;

/// <summary>The popups; a member's name ends its template's address. Members from 100 up are the project's own.</summary>
public enum POPUP
{
    PurchaseSuccess = 0,
    PurchaseFailed = 1,
    ConnectionProblem = 2,
    Update = 3,
    GDPR = 4,
    Vip = 5,
    NotEnoughCoins = 6,
    Message = 7,
    GDPRForget = 8,
    Project = 100,
    Sale = 101,
    RateUs = 102,
    RewardAd = 103,
}
