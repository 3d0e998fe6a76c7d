namespace Brenvik.Vendors;

/// <summary>How a step of the in-app review ended.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    ErrorRequestingFlow = 1,
    ErrorLaunchingFlow = 2,
    PlayStoreNotFound = 3,
    InvalidRequest = 4,
    Unknown = 5,
}
