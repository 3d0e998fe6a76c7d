using Brenvik.UI;

namespace Brenvik.Ads;

/// <summary>Legacy: the safe-area container under its older name, which behaves exactly as the container.</summary>
public sealed class AdsShifter : ScreenSafeAreaContainer
{
    public bool _iSeeThisWarning;
}
