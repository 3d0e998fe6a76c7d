using Brenvik.Skins.Config;

namespace Brenvik.Skins;

/// <summary>What the skins manager keeps for the whole run, whichever of its copies is asked.</summary>
internal sealed class SkinsState
{
    public static readonly PerRun<SkinsState> Current = new(() => new());

    public SkinsManagerConfig? Config;
    public bool IsCanChangeTheme;
    public readonly List<IThemeBehaviour> Behaviours = new(10);
    public readonly SkinsSaveVO SaveVO = new();
    public Action? SkinUnlocked;
    public Action? SkinActivated;
}
