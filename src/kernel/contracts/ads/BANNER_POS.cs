namespace Brenvik.Ads;

/// <summary>The screen edge that a banner takes.</summary>
public enum BANNER_POS
{
    TOP = 0,
    BOTTOM = 1,
    NONE = 2,
}
