using Brenvik.Vendors;

namespace Torvenna.Core;

/// <summary>Fires projectiles that fly straight for a time whatever they touch. They come from a pool, and go back to it.</summary>
public static class Shells
{
    private const float SlowestBy = 100;
    private const float FastestBy = 200;

    public static void Fire(Template projectile, Vector3 from, Vector3 velocity, float seconds)
    {
        var shell = CopyPool.Spawn(projectile, from, Quaternion.Looking(velocity));
        shell.Require<RigidBody>().Velocity = velocity;
        (shell.Get<ShellFlight>() ?? shell.Add(new ShellFlight())).Last(seconds);
    }

    /// <summary>
    /// Makes ahead, while a level loads, as many projectiles as are in the air at once from guns that fire so often,
    /// so that the fight takes them from the pool instead of making them.
    /// </summary>
    public static void Warm(Template projectile, int muzzles, float secondsApart, float seconds)
    {
        var volleysInFlight = (int)MathF.Ceiling(seconds / MathF.Max(secondsApart, Time.RealDelta)) + 1;
        CopyPool.Warm(projectile, muzzles * volleysInFlight);
    }

    /// <summary>Fires one projectile along each muzzle, at speeds scattered about <paramref name="speed"/>.</summary>
    public static void FireVolley(Template projectile, Transform[] muzzles, float speed, float seconds)
    {
        foreach (var muzzle in muzzles)
            Fire(projectile, muzzle.Position, muzzle.Forward * SpeedAbout(speed), seconds);
    }

    /// <summary>
    /// Fires one projectile from each muzzle at the target, bent towards the muzzle's own line by
    /// <paramref name="barrelWeight"/>.
    /// </summary>
    public static void FireAimed(
        Template projectile,
        Transform[] muzzles,
        Vector3 target,
        float barrelWeight,
        float speed,
        float seconds
    )
    {
        foreach (var muzzle in muzzles)
        {
            var direction = (
                (target - muzzle.Position).Normalized + muzzle.Forward * barrelWeight
            ).Normalized;
            Fire(projectile, muzzle.Position, direction * SpeedAbout(speed), seconds);
        }
    }

    public static float SpeedAbout(float speed) => Chance.Rules.Range(speed - SlowestBy, speed + FastestBy);
}
