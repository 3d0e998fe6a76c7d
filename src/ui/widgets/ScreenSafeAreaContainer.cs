/*
 * Fits a rectangle to the display's safe area by setting its anchors, less the strips that ad
 * banners cover. The plain safe area is applied on creation. Where banners count, enabling starts
 * a search for the ads manager, whose RectChanged event then triggers each update.
 */
using Brenvik.Ads;
using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>Keeps its rectangle within the part of the screen that neither the device nor an ad banner takes.</summary>
public class ScreenSafeAreaContainer : Component
{
    private const int AttemptsToFindAds = 10;
    private const float SecondsBetweenAttempts = 1;

    public bool _adsBannerAffect = true;

    private IAdsManager? _adsManager;
    /// <summary>
    /// The area last applied, kept so that an unchanged one does not set the anchors again.
    /// </summary>
    private Rect _lastSafeArea;
    private Routine? _search;

    protected override void OnCreate() => UpdateSafeArea();

    protected override void OnEnable()
    {
        if (_adsBannerAffect)
            _search = StartRoutine(TryInit());
        else
            UpdateSafeArea();
    }

    protected override void OnDisable()
    {
        // A search left running could subscribe after the component was disabled.
        _search?.Stop();
        _adsManager?.RectChanged -= UpdateSafeArea;
    }

    private IEnumerator<Wait> TryInit()
    {
        // After ten misses, a second apart, the search ends until the next enable, and the
        // rectangle stays as it was.
        for (var attempt = 0; attempt < AttemptsToFindAds; attempt++)
        {
            _adsManager = ServiceLocator.Get<IAdsManager>();
            if (_adsManager is not null)
            {
                _adsManager.RectChanged += UpdateSafeArea;
                UpdateSafeArea();
                yield break;
            }
            yield return Wait.Seconds(SecondsBetweenAttempts);
        }
    }

    private void UpdateSafeArea()
    {
        var area = Display.SafeArea;
        // A banner position without an entry counts as 0. A bottom offset of 150 lifts the lower
        // edge of an area from 0 to 2000 up to 150.
        if (_adsBannerAffect && _adsManager?.GetBannerOffsets() is { } offsets)
            area = Rect.FromCorners(
                area.Min + Vector2.UnitY * offsets.GetValueOrDefault(BANNER_POS.BOTTOM),
                area.Max - Vector2.UnitY * offsets.GetValueOrDefault(BANNER_POS.TOP)
            );
        if (area != _lastSafeArea)
            ApplySafeArea(area);
    }

    private void ApplySafeArea(Rect area)
    {
        // Anchors are fractions of the display: 150 of 2000 becomes 0.075.
        RectTransform.AnchorMin = area.Min / Display.Size;
        RectTransform.AnchorMax = area.Max / Display.Size;
        _lastSafeArea = area;
    }
}
