/*
 * Matches the English name of the device's region against DisplayName to choose the image's
 * sprite, then lets a press start a run of random flags. _startFlagsChangerRoutine is also the
 * busy mark: OnFrame starts a run only while it is null, and RotateFlags clears it at the end.
 */
using System.Globalization;
using Brenvik.Data.CountryFlags;
using Brenvik.Utils;

namespace Game.Helpers;

/// <summary>A test screen that shows the flag of the device's region, and on a tap runs through random flags.</summary>
public sealed class CountryFlagsTest : Component
{
    private const int FramesPerFlag = 9;

    public required FlagsSettings _settings;
    public required Image _testImage;

    private Routine? _startFlagsChangerRoutine;
    private string _regionName = "";

    protected override void OnCreate()
    {
        // RegionInfo throws on an empty name, so an empty region skips it.
        _regionName = Device.Region is { Length: > 0 } region ? new RegionInfo(region).EnglishName : "";
        Log.Info($"Current Region: {_regionName}");
        _testImage.Sprite =
            _settings.FlagsProvider.Find(entry => entry.DisplayName == _regionName)?.flag
            ?? _settings.DefaultFlagIcon;
    }

    protected override void OnFrame()
    {
        if (_startFlagsChangerRoutine is null && Input.PointerPressed)
            _startFlagsChangerRoutine = StartRoutine(RotateFlags());
    }

    private IEnumerator<Wait> RotateFlags()
    {
        var flags = _settings.FlagsProvider;
        flags.Shuffle();
        // Max keeps the upper bound above the lower one when there are no flags or just one.
        var count = Chance.Rules.Range(1, Math.Max(flags.Count, 2));
        Log.Info($"Total random flags set: {flags.Count}");
        for (var i = 0; i < count && i < flags.Count; i++)
        {
            for (var frame = 0; frame < FramesPerFlag; frame++)
                yield return Wait.Frame;
            _testImage.OverrideSprite = flags[i].flag;
            Log.Info($" Set flag of {flags[i].DisplayName}");
        }
        yield return Wait.Frame;
        // The run changed only OverrideSprite, so the region's flag is still in Sprite.
        _testImage.OverrideSprite = null;
        _startFlagsChangerRoutine = null;
    }
}
