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
        Darken();
        Require<Particles>().Played += () => (_left, _light.Enabled, IsDormant) = (1, true, false);
    }

    protected override void OnLateFrame()
    {
        if (_light.Enabled)
        {
            _light.Intensity = Intensity * _left;
            _light.Enabled = _left > 0;
            _left -= Time.Delta / Seconds;
        }
        // Dark, it has nothing to do until the next play.
        IsDormant = !_light.Enabled;
    }

    protected override void OnDisable() => Darken();

    private void Darken() => (_light.Enabled, IsDormant) = (false, true);
}
