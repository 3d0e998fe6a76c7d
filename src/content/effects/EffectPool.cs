/*
 * Builds the scene object that holds ready-made effects under the names by which they are
 * requested. Each row pairs a name with a number of copies and a builder, which is handed over
 * uncalled inside a Template. Splash needs a lambda because it takes arguments, and atOnce is
 * false so that pooled copies wait to be played.
 */
using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>The pool of the effects that the mechanics ask for by name. It belongs at the root of a scene.</summary>
public static class EffectPool
{
    public static SceneObject Build() =>
        new(
            "Particle pool",
            new ParticalePool
            {
                _particles =
                [
                    Row(EffectNames.BulletHit, 16, Gunfire.Hit),
                    Row(EffectNames.BulletDistantHit, 12, Gunfire.DistantHit),
                    Row(EffectNames.Helicopter, 4, Explosions.Helicopter),
                    Row(EffectNames.StormShooter, 4, Explosions.StormShooter),
                    Row(EffectNames.Destroyer, 3, Explosions.Destroyer),
                    Row(EffectNames.Mine, 4, Explosions.Mine),
                    Row(EffectNames.Torpedo, 5, Explosions.Torpedo),
                    Row(EffectNames.Splash, 10, () => Splashes.Splash(height: 9, atOnce: false)),
                ],
            }
        );

    /// <summary>
    /// The name serves both as the key of the row and as the name of its template.
    /// </summary>
    private static ParticalByName Row(string name, int copies, Func<SceneObject> build) =>
        new(name, copies, new Template(name, build));
}
