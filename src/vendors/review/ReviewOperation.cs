namespace Brenvik.Vendors;

/// <summary>A step of the in-app review, which ends on a later frame with an error code.</summary>
public sealed class ReviewOperation : Operation
{
    public ReviewErrorCode ErrorCode { get; private set; }

    internal void End(ReviewErrorCode code)
    {
        ErrorCode = code;
        Finish(code == ReviewErrorCode.NoError ? null : $"{code}");
    }
}
