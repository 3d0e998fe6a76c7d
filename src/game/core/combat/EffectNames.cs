namespace Torvenna.Core;

/// <summary>The rows of the <see cref="ParticalePool"/>. It matches by substring, so no name may contain another.</summary>
public static class EffectNames
{
    public const string BulletHit = "bulletHit";
    public const string BulletDistantHit = "bulletDistantHit";
    public const string Helicopter = "expHelicopter";
    public const string StormShooter = "expStormShooter";
    public const string Destroyer = "expDestroyer";
    public const string Mine = "expMine";
    public const string Torpedo = "expTorpedo";
    public const string Splash = "splash";
}
