using Brenvik.Services;

namespace Brenvik.Skins;

/// <summary>The skins that progress grants. Several may share a step.</summary>
public sealed class SkinsProgressUnlockerConfig : ServiceConfig
{
    public SkinsProgressStep[] SkinsProgressSteps = [];
}
