using Brenvik.Sounds;

namespace Torvenna.Samples;

/// <summary>Tells how loud a fading sound is, and whether it plays.</summary>
public sealed class SwellReport : Component
{
    public required SoundBehavior Swell;
    public required Label Text;

    protected override void OnFrame()
    {
        var source = Swell.Get<AudioSource>()!;
        var state = source.IsPlaying ? "rolling in" : "still";
        Text.Text = $"The swell is {state}, at {Swell.Volume * 100:0}% of its volume";
    }
}
