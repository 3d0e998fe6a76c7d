namespace Brenvik.Data.CountryFlags;

/// <summary>The flags that serve as avatars, and the one shown for a region without a flag.</summary>
public sealed class FlagsSettings : Asset
{
    public Sprite? _defaultFlagIcon;
    public List<FlagData> _flagsProvider = [];

    public int TotalFlags => _flagsProvider.Count;
    public List<FlagData> FlagsProvider => _flagsProvider;
    public Sprite? DefaultFlagIcon => _defaultFlagIcon;

    public Sprite? GetRegionFlagIcon(string region)
    {
        Log.Info($"FlagsSettings currentRegion:{region}");
        return _flagsProvider.Find(entry => entry.Name == region)?.flag ?? _defaultFlagIcon;
    }

    /// <summary>The flag of an avatar id; the default one for an id that no flag has.</summary>
    public Sprite? FlagOf(string avatarId) =>
        _flagsProvider.Find(entry => entry.Name == avatarId)?.flag ?? _defaultFlagIcon;
}
