namespace Torvenna.Content;

/// <summary>A chained touch for the builders of effects.</summary>
public static class EffectAuthoring
{
    /// <summary>Names an effect's particles in passing, to wire them to whatever plays them.</summary>
    public static SceneObject Playing(this SceneObject effect, out Particles particles)
    {
        particles = effect.Require<Particles>();
        return effect;
    }
}
