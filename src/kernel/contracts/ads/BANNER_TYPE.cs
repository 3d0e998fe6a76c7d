namespace Brenvik.Ads;

/// <summary>The kinds of banner that an ad network can be asked for.</summary>
public enum BANNER_TYPE
{
    BANNER = 0,
    SMART = 1,
    RECTANGLE = 2,
    NONE = 3,
}
