namespace Brenvik.Analytics;

/// <summary>The place of a partner's analytics service, whose SDK this build does not have.</summary>
public sealed class PartnerAnalyticServicePlatform : PlaceholderAnalyticServicePlatform
{
    protected override string SdkSymbol => "SDK_PARTNER";
}
