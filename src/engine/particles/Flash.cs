namespace Torvenna.Engine;

/// <summary>Makes the light on its object flare up and die down each time the particles there play.</summary>
public sealed class Flash : Component
{
    public float Intensity = 2;
    public float Seconds = 0.3f;

    private Light _light = null!;
    private float _left;

    protected override void OnCreate()
    {
        _light = Require<Light>();
        _light.Enabled = false;
        Require<Particles>().Played += () => (_left, _light.Enabled) = (1, true);
    }

    protected override void OnLateFrame()
    {
        if (!_light.Enabled)
            return;

        _light.Intensity = Intensity * _left;
        _light.Enabled = _left > 0;
        _left -= Time.Delta / Seconds;
    }

    protected override void OnDisable() => _light.Enabled = false;
}
