namespace Brenvik.Vendors;

/// <summary>How a login attempt ended.</summary>
public enum SocialLoginResult
{
    Success,
    Cancelled,
    Error,
}
