namespace Torvenna.Testing;

/// <summary>Makes the light on its object flicker like a flame.</summary>
public sealed class LightControl : Component
{
    private const float Dimmest = 4;
    private const float Brightest = 5;

    protected override void OnFrame() => Require<Light>().Intensity = Chance.Looks.Range(Dimmest, Brightest);
}
