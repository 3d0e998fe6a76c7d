using Brenvik.Utils;

namespace Brenvik.UI;

/// <summary>Scales its element once, to one size on phones and another on tablets.</summary>
public sealed class AdaptiveSize : Component
{
    public float _sizeOnSmallScreen = 1;
    public float _sizeOnBigScreen = 1;

    protected override void OnStart() =>
        Transform.LocalScale = new(ScreenUtility.IsTablet() ? _sizeOnBigScreen : _sizeOnSmallScreen);
}
