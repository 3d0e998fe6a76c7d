using Brenvik.Levels;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Loads a level of the older level manager by raising its flag on the sea chart, in place of a scene.</summary>
internal sealed class LevelChart : Component, ILevelsLoader
{
    private const float LoadSeconds = 0.5f;

    public required Label[] Flags;

    public int TotalLevels => Flags.Length;

    public void LoadLevel(int level, Action? callback)
    {
        for (var i = 0; i < Flags.Length; i++)
            Flags[i].Tint = i + 1 == level ? Theme.Gold : Theme.Muted;
        Tweens.After(LoadSeconds, () => callback?.Invoke()).Unscaled().TiedTo(this);
    }
}
