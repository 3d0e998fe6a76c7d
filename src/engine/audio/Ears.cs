namespace Torvenna.Engine;

/// <summary>Where sounds with a <see cref="Falloff"/> are heard from: put it on the camera. The last one enabled counts.</summary>
public sealed class Ears : Component
{
    protected override void OnEnable() => Audio.Mixer.Ears.Add(this);

    protected override void OnDisable() => Audio.Mixer.Ears.Remove(this);
}
