namespace Brenvik.Analytics;

/// <summary>The place of the maker's data-lake SDK as an analytics backend; the SDK runs apart from it.</summary>
public sealed class BrenvikDataLakeAnalyticServicePlatform : PlaceholderAnalyticServicePlatform
{
    protected override string SdkSymbol => "SDK_BRENVIKDATALAKE";
}
