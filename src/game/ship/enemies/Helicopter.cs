using Torvenna.Core;
using Torvenna.Data.Enemy;

namespace Torvenna.Enemy;

/// <summary>A gunship that swings to and fro on an arc about the ship. Its shot strikes at once; the tracer only shows it.</summary>
public sealed class Helicopter : EnemyAircraft
{
    /// <summary>How far to a side it flies before it turns back.</summary>
    private const float SweepReach = 100;

    private const float TracerSeconds = 2;

    public required Transform _spawner;
    public required Template _projectile;
    public float intervalPerShoot = 1;

    private HelicopterData _data = null!;
    private Cooldown _cooldown;
    private float _radius;
    private float _radians;
    private float _leftMoveSide;

    /// <summary>Raised at every shot, for its flash and its sound.</summary>
    public event Action? Fired;

    protected override string Explosion => EffectNames.Helicopter;

    private float DegreesFromBeam => Vector3.Angle(-Transform.Position with { Y = 0 }, Vector3.Forward) - 90;

    public override void Initialize(EnemyData enemyData)
    {
        base.Initialize(enemyData);
        _data = (HelicopterData)enemyData;
    }

    public override void Activate()
    {
        base.Activate();
        var place = Transform.Position;
        _radius = place.Length();
        _radians = MathF.Atan2(place.Z, -place.X);
        _leftMoveSide = -1;
        Log.Info($"angle{DegreesFromBeam}");
        Log.Info($"angle{place}");
    }

    /// <summary>Sends a tracer to a point <paramref name="offsetY"/> above the origin.</summary>
    public void Shoot(Transform spawner, float offsetY)
    {
        var way = Vector3.Up * offsetY - spawner.Position;
        Shells.Fire(_projectile, spawner.Position, way * _data.bulletSpeed, TracerSeconds);
        Fired?.Invoke();
    }

    protected override void OnFrame()
    {
        Log.Info($"angle{DegreesFromBeam}");
        if (!Enable)
            return;

        Sweep();
        var offsetY = Chance.Rules.Range(2f, 4f);
        if (!_cooldown.IsDue(intervalPerShoot))
            return;

        if (Physics.CastRay(new(Transform.Position, Transform.Forward), out var hit))
            hit.Collider.Get<IDamageable>()?.TakeDamage(_data.damage);
        Shoot(_spawner, offsetY);
    }

    private void Sweep()
    {
        var place = Transform.Position;
        if (MathF.Abs(place.X) >= SweepReach)
            _leftMoveSide = -Maths.Sign(place.X);

        _radians += Time.Delta * _data.speed * _leftMoveSide;
        var (sin, cos) = MathF.SinCos(_radians);
        Transform.LookAt(Vector3.Zero);
        Transform.Position = new(-cos * _radius, place.Y, sin * _radius);
    }
}
