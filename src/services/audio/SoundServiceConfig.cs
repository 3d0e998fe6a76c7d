using Brenvik.Services;

namespace Brenvik.Sounds;

/// <summary>The game's sound effects.</summary>
public sealed class SoundServiceConfig : ServiceConfig
{
    public List<SoundInfo> soundInfos = [];
}
