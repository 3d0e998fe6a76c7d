namespace Torvenna.Content;

/// <summary>Chained touches for the builders of effects.</summary>
public static class EffectAuthoring
{
    /// <summary>Names an effect's particles in passing, to wire them to whatever plays them.</summary>
    public static SceneObject Playing(this SceneObject effect, out Particles particles)
    {
        particles = effect.Require<Particles>();
        return effect;
    }

    /// <summary>Lets the air carry the effect off at that velocity.</summary>
    public static SceneObject Blown(this SceneObject effect, Vector3 wind)
    {
        effect.Require<Effect>().Wind = wind;
        return effect;
    }
}
